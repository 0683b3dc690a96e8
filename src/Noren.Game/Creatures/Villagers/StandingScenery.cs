namespace Noren.Game.Creatures;

/// <summary>The pictures of the village's props that stand up from the ground, each with the foot that it sorts by.</summary>
public sealed class StandingScenery : Component
{
    internal static readonly List<StandingScenery> All = [];

    [field: Designer]
    public List<(float Foot, Rect Picture)> Pictures { get; set; } = [];

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
