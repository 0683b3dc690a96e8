namespace Noren.Baker.Sound;

/// <summary>A sound as its recipe describes it; the format is explained in <c>Sounds/README.md</c>. Times are in seconds.</summary>
public sealed class Recipe
{
    public List<Note> Notes { get; } = [];

    /// <summary>The length of one round, for a sound that loops.</summary>
    public double? LoopLength { get; set; }

    public double PeakDecibels { get; set; } = -12;
    public double ReverbLevel { get; set; }
    public double ReverbDecay { get; set; } = 1;
}

public sealed record Note(Voice Voice, double Start, double Length, double Pitch, double Strength);
