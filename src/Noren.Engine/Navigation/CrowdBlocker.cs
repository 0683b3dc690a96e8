namespace Noren.Engine.Navigation;

/// <summary>Someone the crowd makes room for but never moves, as it does for a walker who goes by other rules.</summary>
public sealed class CrowdBlocker : Component
{
    /// <summary>The room that agents leave it, besides their own.</summary>
    [field: Designer] public float Radius { get; set; } = 0.4f;

    protected override void OnEnabled() => Crowd.Blockers.Add(this);

    protected override void OnDisabled() => Crowd.Blockers.RemoveSame(this);
}
