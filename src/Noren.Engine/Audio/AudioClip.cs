using System.Runtime.InteropServices;

namespace Noren.Engine.Audio;

/// <summary>A sound of 16-bit stereo samples, streamed from where it is stored.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Stream _samples;

    public AudioClip(string name, Stream samples) => (Name, _samples, SampleCount) = (name, samples, (int)(samples.Length / sizeof(short)));

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Channels / SampleRate;

    internal int SampleCount { get; }

    /// <summary>A clip of nothing, for when only the length matters.</summary>
    public static AudioClip Silence(string name, float seconds) =>
        new(name, new MemoryStream(new byte[(int)(seconds * SampleRate) * Channels * sizeof(short)]));

    internal void Read(int position, Span<short> samples)
    {
        lock (_samples)
        {
            _samples.Position = (long)position * sizeof(short);
            _samples.ReadExactly(MemoryMarshal.AsBytes(samples));
        }
    }
}
