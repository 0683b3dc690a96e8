/*
 * Turns a recipe into interleaved 16-bit samples, left before right. Perform renders the notes and
 * mixes them into two float channels; Record adds reverb, folds a looping sound into one round,
 * scales it to the wanted peak and converts it. Reverb has to precede the fold so that its tail
 * wraps around too, and the peak is measured after both because they change it.
 */
using System.Runtime.InteropServices;

namespace Noren.Baker.Sound;

/// <summary>Performs a recipe and records it as 16-bit stereo samples.</summary>
public static class Studio
{
    public const int SampleRate = 44100;

    public static byte[] Record(Recipe recipe)
    {
        var channels = Perform(recipe);
        for (var ear = 0; ear < channels.Length; ear++)
        {
            if (recipe.ReverbLevel > 0)
                Reverb.Apply(channels[ear], recipe.ReverbLevel, recipe.ReverbDecay, spread: ear * 23);
            if (recipe.LoopLength is { } length)
                channels[ear] = WrapAround(channels[ear], Samples(length));
        }

        var peak = channels.Max(channel => channel.Max(Math.Abs));
        // The negated test turns away NaN as well as 0.
        if (peak is not > 0)
            throw new SourceException("The recipe is silent.");

        // At -12 dB the factor is about 0.25, so the loudest sample lands near 8231.
        var scale = short.MaxValue * double.Exp10(recipe.PeakDecibels / 20) / peak;
        var samples = new short[channels[0].Length * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(channels[i % 2][i / 2] * scale);

        // Cuts the end where no sample exceeds 2, rounded up to a whole left and right pair: a
        // last index of 6 or 7 keeps 8 samples. Loops keep their full length, or they would lose
        // time on each round.
        var audibleLength = (samples.AsSpan().LastIndexOfAnyExceptInRange<short>(-2, 2) / 2 + 1) * 2;
        return MemoryMarshal.AsBytes(samples.AsSpan(0, recipe.LoopLength is null ? audibleLength : samples.Length)).ToArray();
    }

    private static float[][] Perform(Recipe recipe)
    {
        // Seeded, so that a recipe always bakes to the same bytes.
        var random = new Random(1);
        var tones = new Dictionary<(Voice, double, double), float[]>();
        // The notes share one random generator, so changing their order or the number of draws
        // changes the baked bytes.
        var takes = recipe.Notes.ConvertAll(note =>
        {
            // Without a release the held length does not affect the rendering, so notes of any
            // length share one tone.
            var key = (note.Voice, note.Pitch, note.Voice.Release is null ? 0 : note.Length);
            // Noise is rendered afresh for each note, so that repeated hits differ.
            if (note.Voice.Partials.Length == 0 || !tones.ContainsKey(key))
                tones[key] = Synthesizer.Render(note.Voice, note.Pitch, note.Length, random);
            var start = Samples(note.Start + note.Voice.Looseness * 0.02 * random.NextDouble());
            var gain = note.Strength * note.Voice.Gain * (1 - note.Voice.Looseness * 0.4 * random.NextDouble());
            return (Start: start, Gain: gain, note.Voice.Pan, Samples: tones[key]);
        });

        var length = takes.Max(take => take.Start + take.Samples.Length) + (recipe.ReverbLevel > 0 ? Samples(recipe.ReverbDecay) : 0);
        float[][] channels = [new float[length], new float[length]];
        foreach (var take in takes)
        {
            // Keeps the power equal across the pan: -1 is left only, 0 gives both sides about
            // 0.71, 1 is right only.
            var (right, left) = Math.SinCos((take.Pan + 1) * Math.PI / 4);
            for (var i = 0; i < take.Samples.Length; i++)
            {
                channels[0][take.Start + i] += (float)(take.Samples[i] * take.Gain * left);
                channels[1][take.Start + i] += (float)(take.Samples[i] * take.Gain * right);
            }
        }

        return channels;
    }

    /// <summary>What still rings at the end of a round goes on into its start, which leaves no seam.</summary>
    private static float[] WrapAround(float[] samples, int length)
    {
        var round = new float[length];
        for (var i = 0; i < samples.Length; i++)
            round[i % length] += samples[i];
        return round;
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
