namespace Noren.Baker.Sound;

/// <summary>An instrument: sine partials or noise, shaped by an envelope and a filter.</summary>
public sealed record Voice
{
    /// <summary>Each partial's multiple of the pitch and its level. A voice without any is noise.</summary>
    public (double Ratio, double Level)[] Partials { get; init; } = [];

    public double Pitch { get; init; } = 440;
    public double Gain { get; init; } = 1;
    public double Pan { get; init; }
    public double Attack { get; init; } = 0.002;
    public double Decay { get; init; } = 0.5;
    public double? Release { get; init; }
    public double Damping { get; init; } = 0.6;
    public double Slide { get; init; }
    public double Glide { get; init; } = 0.05;
    public double Vibrato { get; init; }
    public double Breath { get; init; }
    public double Looseness { get; init; }
    public Passband? Passband { get; init; }
    public (double From, double To) Cutoff { get; init; }
    public double Resonance { get; init; } = 0.7;

    /// <summary>The harmonics of a string plucked near its bridge.</summary>
    public static (double, double)[] PluckedString(double brightness) =>
        [.. Enumerable.Range(1, 16).Select(n => (n * (1 + 0.00008 * n * n), Math.Sin(n * Math.PI * 0.17) / Math.Pow(n, 2.2 - brightness)))];
}

public enum Passband
{
    LowPass,
    BandPass,
    HighPass,
}
