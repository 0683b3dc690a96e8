namespace Noren.Playtest.Playing;

/// <summary>Somewhere to go, and to stay until a thing is done.</summary>
/// <param name="Purpose">Completes "trying to".</param>
internal sealed record Errand(string Purpose, Func<Vector2> Place, Func<bool> IsDone)
{
    /// <summary>Seconds after which the player thinks again, done or not.</summary>
    public float Patience { get; init; } = 25;

    /// <summary>What to press once it shows.</summary>
    public Func<Component?>? Control { get; init; }

    public static Errand At(Transform pad, string purpose, Func<bool> isDone) => new(purpose, () => pad.Position, isDone);
}
