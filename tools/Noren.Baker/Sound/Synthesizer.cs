/*
 * Computes a note as mono samples. Render fixes the duration, lets AddPartial sum the sines, then
 * goes over the samples once more for noise or breath, the filter and the fades at both ends.
 * Times are seconds from the start of the note, and levels begin to decay once the attack is over.
 */
namespace Noren.Baker.Sound;

/// <summary>Renders single notes.</summary>
internal static class Synthesizer
{
    private const double SampleTime = 1.0 / Studio.SampleRate;
    private const double HighestPitch = 16000;
    private const double VibratoRate = 5.2;

    public static float[] Render(Voice voice, double pitch, double heldFor, Random random)
    {
        // Without a release the sum is null and the note rings for attack plus decay, however long
        // it is held. Held for 0.2 with a release of 0.1, it ends at 0.3 unless the decay ends
        // sooner.
        var duration = Math.Min(voice.Attack + voice.Decay, heldFor + voice.Release ?? double.MaxValue);
        var samples = new float[(int)(duration * Studio.SampleRate)];
        foreach (var (ratio, level) in voice.Partials.Where(partial => partial.Ratio * pitch < HighestPitch))
            AddPartial(samples, voice, pitch * ratio, level, voice.Decay / Math.Pow(ratio, voice.Damping));

        var breath = new Filter(Passband.BandPass, resonance: 3);
        var filter = voice.Passband is { } passband ? new Filter(passband, voice.Resonance) : null;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleTime;
            var noise = (random.NextDouble() * 2 - 1) * Remaining(time - voice.Attack, voice.Decay);
            var sample = voice.Partials.Length == 0 ? noise : samples[i] + voice.Breath * breath.Process(noise, pitch * 2);
            // Sweeps by equal ratios: from 4000 to 1000 it passes 2000 halfway.
            if (filter != null)
                sample = filter.Process(sample, voice.Cutoff.From * Math.Pow(voice.Cutoff.To / voice.Cutoff.From, time / duration));
            samples[i] = (float)(sample * Ramp(time / voice.Attack) * Ramp((duration - time) / (voice.Release ?? 0.005)));
        }

        return samples;
    }

    private static void AddPartial(float[] samples, Voice voice, double pitch, double level, double decay)
    {
        var phase = 0.0;
        // By 1.5 decays a partial has fallen 90 dB, so the rest is skipped.
        for (var i = 0; i < samples.Length && i * SampleTime < voice.Attack + decay * 1.5; i++)
        {
            var time = i * SampleTime;
            var semitones = voice.Slide * Math.Exp(-time / voice.Glide)
                + voice.Vibrato * Ramp(time / 0.6) * Math.Sin(Math.Tau * VibratoRate * time);
            samples[i] += (float)(Math.Sin(phase) * level * Remaining(time - voice.Attack, decay));
            // The phase is summed step by step because slide and vibrato keep changing the
            // frequency, and the wave must not jump.
            phase += Math.Tau * pitch * double.Exp2(semitones / 12) * SampleTime;
        }
    }

    /// <summary>What is left of a sound that takes <paramref name="decay"/> to fall by 60 dB.</summary>
    public static double Remaining(double time, double decay) => time <= 0 ? 1 : double.Exp10(-3 * time / decay);

    /// <summary>
    /// Rises along half a cosine, with 0.5 at the middle. An attack of 0 gives NaN at time 0, which
    /// fails the test and yields 1.
    /// </summary>
    private static double Ramp(double progress) => progress < 1 ? 0.5 - 0.5 * Math.Cos(Math.PI * progress) : 1;
}
