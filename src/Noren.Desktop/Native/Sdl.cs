/*
 * Declares the SDL calls for windows, events, clipboard and OpenGL, and finds the library under
 * the name it has on each platform. The static constructor registers Resolve before the first call
 * can load anything. Hints have to be set before Init to affect how the video driver starts, and
 * the OpenGL calls work on the context that is current. Several calls pass raw memory, whose owner
 * differs from call to call.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Noren.Desktop.Native;

/// <summary>The few calls of SDL that MonoGame, which brings it along, does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    /// <summary>
    /// A bit to test in the result of GetWindowFlags, where other bits may be set too.
    /// </summary>
    public const uint MinimisedFlag = 0x40;
    /// <summary>
    /// Bytes in memory run red, green, blue, alpha on a little-endian machine.
    /// </summary>
    public const uint Rgba32 = 0x16762004;
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have one resolver, and registering a second throws. Resolve is therefore
    /// asked about OpenAL as well.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Reaches the environment that native libraries read, which .NET's own setter does not change
    /// on Unix. With overwrite at 0, a value that is already there stays.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironmentVariable(string name, string value, int overwrite);

    /// <summary>
    /// The UTF-8 text belongs to SDL and must not be freed, so it comes back as a pointer; it is 0
    /// while no driver is running.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>Waits until the player closes the box.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    /// <summary>
    /// Writes x, y, width and height in that order, so the pointer needs room for four ints.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, int* xyWidthHeight);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    /// <summary>
    /// SDL keeps its own copy of the picture, so the surface can be freed right after.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them: they must stay pinned until
    /// FreeSurface. Pitch is the bytes in a row, so 64 pixels of 32 bits make 256.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// The watcher runs as an event is added to the queue, not when the queue is polled, and gets
    /// state as its first argument.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watcher, nint state);

    /// <summary>
    /// Takes out the watch only if both the function and the state match those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watcher, nint state);

    /// <summary>
    /// The caller owns the returned text and has to pass it to Free.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <summary>
    /// An interval of 1 waits for the display's refresh, and 0 swaps at once.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    /// <summary>
    /// Counts pixels, which can be more than the window's own units on a dense display.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    /// <summary>
    /// Needs a current context, which is why Gl looks its functions up on first use.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GL_SwapWindow")]
    public static partial void SwapWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>Sleeps to the millisecond, on Windows too.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_Delay")]
    public static partial void Delay(uint milliseconds);

    /// <summary>
    /// Returning 0 leaves the search to the runtime, which finds SDL2.dll on Windows and handles
    /// the other libraries. Elsewhere the versioned file name is loaded, and Load throws if it is
    /// missing.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library && !OperatingSystem.IsWindows()
            ? NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, searchPath)
            : 0;
}
