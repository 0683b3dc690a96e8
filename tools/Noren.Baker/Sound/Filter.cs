/*
 * Filters one sample per call and carries two state values over to the next, so samples must come
 * in order and each sound needs its own instance.
 */
namespace Noren.Baker.Sound;

/// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal sealed class Filter(Passband passband, double resonance)
{
    private double _band;
    private double _low;

    public double Process(double sample, double cutoff)
    {
        // The cap at 0.45 of the sample rate keeps the tangent clear of its pole at 0.5.
        var gain = Math.Tan(Math.PI * Math.Min(cutoff / Studio.SampleRate, 0.45));
        var band = (_band + gain * (sample - _low)) / (1 + gain * (gain + 1 / resonance));
        var low = _low + gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return passband switch
        {
            Passband.LowPass => low,
            Passband.BandPass => band / resonance,
            _ => sample - band / resonance - low,
        };
    }
}
