/*
 * Adds a reverberating tail to one channel in place. Apply sums parallel feedback echoes of the
 * dry sound into a wet buffer, sends that through the smearing filters in turn and mixes it back
 * in. The array does not grow, so the room for the tail must already be there; Studio.Perform
 * appends it.
 */
namespace Noren.Baker.Sound;

/// <summary>A room: parallel echoes that dull as they fade, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const float Dullness = 0.35f;
    private static readonly int[] EchoDelays = [1117, 1187, 1277, 1361, 1423, 1493, 1559, 1619];
    private static readonly int[] SmearDelays = [557, 443, 347, 223];

    /// <param name="spread">Samples added to every delay, so that the two ears hear different rooms.</param>
    public static void Apply(float[] samples, double level, double decay, int spread)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEcho(samples, wet, delay + spread, decay);
        foreach (var delay in SmearDelays)
            Smear(wet, delay + spread);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += (float)(wet[i] * level / 4);
    }

    private static void AddEcho(float[] dry, float[] wet, int delay, double decay)
    {
        // Chosen so that echoes of every delay fall by 60 dB within the decay: 1117 samples with a
        // decay of 1 second give about 0.84.
        var feedback = (float)Synthesizer.Remaining((double)delay / Studio.SampleRate, decay);
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds what was stored one delay ago; it is read first and then
            // overwritten.
            ref var echo = ref line[i % delay];
            dulled = float.Lerp(echo, dulled, Dullness);
            wet[i] += dulled;
            echo = dry[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            // The same 0.5 here and in the output is what lets all frequencies pass at equal
            // strength.
            var fed = samples[i] + 0.5f * delayed;
            (samples[i], delayed) = (delayed - 0.5f * fed, fed);
        }
    }
}
