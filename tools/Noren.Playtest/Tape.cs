/*
 * Pulls 16-bit samples from a mixer, stretch by stretch, and wraps them as a WAV file in memory.
 * Each Record call appends, so calls must follow the order of play; ToWave leaves the samples in
 * place.
 */
using System.Runtime.InteropServices;

namespace Noren.Playtest;

/// <summary>Records the very mix that the sound device would be given.</summary>
internal sealed class Tape(Mixer mixer)
{
    private readonly List<short> _samples = [];

    public void Record(float seconds)
    {
        // Rounding comes before the multiplication by channels, so a stretch holds only whole
        // frames.
        var stretch = new short[(int)MathF.Round(seconds * AudioClip.SampleRate) * AudioClip.Channels];
        mixer.Mix(stretch);
        _samples.AddRange(stretch);
    }

    public byte[] ToWave()
    {
        const short frameBytes = AudioClip.Channels * sizeof(short);
        var data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_samples));
        var file = new MemoryStream();
        using var wave = new BinaryWriter(file);
        wave.Write("RIFF"u8);
        // Counts all that follows this field: 4 + 24 + 8 header bytes, then the samples.
        wave.Write(36 + data.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write((short)1);
        wave.Write((short)AudioClip.Channels);
        wave.Write(AudioClip.SampleRate);
        wave.Write(AudioClip.SampleRate * frameBytes);
        wave.Write(frameBytes);
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(data.Length);
        wave.Write(data);
        return file.ToArray();
    }
}
