namespace Noren.Engine.Physics;

public sealed class BoxCollider : Component
{
    [field: Designer] public Vector2 Size { get; set; } = Vector2.One;

    [field: Designer] public Vector2 Offset { get; set; }

    [field: Designer] public bool IsTrigger { get; set; }
}
