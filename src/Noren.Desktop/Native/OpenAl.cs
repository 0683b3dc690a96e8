/*
 * Binds the native OpenAL calls that Speaker streams with. A device is opened first, then a
 * context made on it and set current, since the source and buffer calls act on the current
 * context. The way down is the reverse: no current context, context destroyed, device closed.
 */
using System.Runtime.InteropServices;

namespace Noren.Desktop.Native;

/// <summary>Enough of OpenAL, which comes with MonoGame, to stream one mix from a thread of its own.</summary>
internal static unsafe partial class OpenAl
{
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    /// <summary>
    /// Set to 1 on a source, it sends left and right straight to their outputs instead of placing
    /// them as virtual speakers.
    /// </summary>
    public const int DirectChannels = 0x1033;
    public const int Stereo16 = 0x1103;

    private const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device, and a result of 0 means that none was opened.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// Count must be 1, because the out parameter has room for a single name.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, out uint buffer);

    /// <summary>
    /// Takes the length in bytes, so twice the number of samples. OpenAL copies the data, which
    /// leaves the array free for the next mix.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int sampleRate);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Count may not exceed what BuffersProcessed reports, as a buffer still waiting or playing
    /// cannot be taken back.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(uint source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int property, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);
}
