namespace Noren.Engine.Navigation;

/// <summary>
/// A patch that paths go round where the way round is not much longer, such as a square that the player stands on to use
/// something. It is dear ground, not a wall: a walker whose goal lies on it, or whose only way crosses it, still goes there.
/// </summary>
public sealed class AvoidedGround : Component
{
    static AvoidedGround() => RunState.OnReset(() =>
    {
        All.Clear();
        Changes++;
    });

    [field: Designer] public Vector2 Size { get; set; }

    internal static List<AvoidedGround> All { get; } = [];

    /// <summary>Goes up whenever a patch comes or goes, so that the graph lays its corners afresh.</summary>
    internal static int Changes { get; private set; }

    internal Rect Bounds => Rect.FromCenter(Transform.Position, Size);

    protected override void OnEnabled()
    {
        All.Add(this);
        Changes++;
    }

    protected override void OnDisabled()
    {
        All.RemoveSame(this);
        Changes++;
    }
}
