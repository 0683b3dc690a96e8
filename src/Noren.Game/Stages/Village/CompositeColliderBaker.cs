namespace Noren.Game.Stages;

/// <summary>Merges its object's collider parts afresh whenever it appears, since they may have moved while it was hidden.</summary>
public sealed class CompositeColliderBaker : Component
{
    protected override void OnEnabled() => GetComponent<CompositeCollider>()?.GenerateGeometry();
}
