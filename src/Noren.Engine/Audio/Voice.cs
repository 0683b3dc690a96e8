/*
 * Mixes one playing clip into a buffer by adding to what is there. Each AddTo call carries on from
 * the position and gain that the last one left, so it must run on the stored struct, not on a
 * copy.
 */
namespace Noren.Engine.Audio;

internal enum Playback
{
    Once,
    Loop,
    OneShot,
}

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float volume, Playback playback)
{
    /// <summary>A change of volume is spread over about 5 ms, since a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate * AudioClip.Channels);

    private float _gain = source.Gain * volume;
    private int _position;

    public AudioSource Source { get; } = source;

    public Playback Playback { get; } = playback;

    public bool IsStopping { get; set; }

    /// <summary>
    /// A looping voice wraps its position to 0, so only a stop that has faded out ends it, unless
    /// the clip is empty.
    /// </summary>
    public readonly bool IsOver => _position == clip.SampleCount || (IsStopping && _gain == 0);

    public void AddTo(Span<float> mix, Span<short> scratch)
    {
        var isHalting = IsStopping || Source.IsPaused;
        var target = isHalting ? 0 : Source.Gain * volume;
        // A paused voice fades to silence and then keeps its position, ready to resume.
        while (!mix.IsEmpty && !IsOver && !(isHalting && _gain == 0))
        {
            var samples = scratch[..Math.Min(mix.Length, clip.SampleCount - _position)];
            clip.Read(_position, samples);
            for (var i = 0; i < samples.Length; i++)
            {
                _gain = Maths.MoveTowards(_gain, target, GainStep);
                mix[i] += samples[i] * _gain;
            }

            mix = mix[samples.Length..];
            _position += samples.Length;
            if (Playback == Playback.Loop)
                _position %= clip.SampleCount;
        }
    }
}
