using System.Runtime.InteropServices;

namespace Noren.Engine.Audio;

/// <summary>
/// Sums what the audio sources play. A host installs it as a service and pulls samples from it, on any thread, for a sound
/// device or a recording.
/// </summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const int BlockSamples = 512;
    private const float Ceiling = 0.89f * short.MaxValue;

    /// <summary>After a loud moment the level comes back in about a fifth of a second.</summary>
    private const float Recovery = 1 / (0.2f * AudioClip.SampleRate);

    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _lock = new();
    private float _limit = 1;

    /// <summary>Fills the span with the next interleaved stereo samples.</summary>
    public void Mix(Span<short> output)
    {
        Span<float> block = stackalloc float[BlockSamples];
        for (var done = 0; done < output.Length; done += BlockSamples)
        {
            var samples = output[done..Math.Min(done + BlockSamples, output.Length)];
            var mix = block[..samples.Length];
            mix.Clear();
            lock (_lock)
            {
                foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                    voice.AddTo(mix, scratch: samples);
                _voices.RemoveAll(static voice => voice.IsOver);
            }

            Limit(mix, samples);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, Playback playback)
    {
        lock (_lock)
        {
            if (_voices.Count == MaxVoices)
                _voices.RemoveAt(LeastImportant());
            _voices.Add(new Voice(source, clip, volume, playback));
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsStopping |= voice.Source == source && (oneShotsToo || voice.Playback != Playback.OneShot);
        }
    }

    /// <summary>The oldest of the lowest priority, sparing loops, which nobody would start again.</summary>
    private int LeastImportant()
    {
        var least = 0;
        for (var i = 1; i < _voices.Count; i++)
        {
            if (Rank(_voices[i]) > Rank(_voices[least]))
                least = i;
        }

        return least;

        static int Rank(in Voice voice) => voice.Playback == Playback.Loop && !voice.IsStopping ? int.MinValue : voice.Source.Priority;
    }

    /// <summary>Turns the whole mix down while it is too loud, rather than cutting the tops off its waves.</summary>
    private void Limit(ReadOnlySpan<float> mix, Span<short> output)
    {
        for (var i = 0; i + 1 < mix.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            _limit = MathF.Min(_limit + ((1 - _limit) * Recovery), Ceiling / peak);
            (output[i], output[i + 1]) = ((short)(mix[i] * _limit), (short)(mix[i + 1] * _limit));
        }
    }
}
