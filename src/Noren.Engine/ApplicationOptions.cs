namespace Noren.Engine;

public sealed record ApplicationOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>When set, the UTC clock starts here and follows the stepped frames instead of the wall clock.</summary>
    public DateTime? UtcStart { get; init; }

    public int ScreenWidth { get; init; } = 720;

    public int ScreenHeight { get; init; } = 1280;

    public bool WriteLogFile { get; init; }
}
