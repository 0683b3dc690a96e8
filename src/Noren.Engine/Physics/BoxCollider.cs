namespace Noren.Engine.Physics;

/// <summary>An upright box on its object's layer. The layer and the trigger flag are read when it is enabled.</summary>
public sealed class BoxCollider : Component
{
    [Designer] private Vector2 _size = Vector2.One;
    [Designer] private Vector2 _offset;

    private Transform _transform = null!;
    private Rect _bounds;
    private int _boundsRevision;

    public Vector2 Size
    {
        get => _size;
        set => Reshape(value, _offset);
    }

    public Vector2 Offset
    {
        get => _offset;
        set => Reshape(_size, value);
    }

    /// <summary>A trigger reports contacts with colliders that have a body, and stops nobody.</summary>
    [field: Designer]
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or its nearest ancestor.</summary>
    public Body? Body { get; private set; }

    public Rect Bounds
    {
        get
        {
            var revision = (_transform ??= Transform).Revision;
            if (revision != _boundsRevision)
                (_bounds, _boundsRevision) = (Rect.FromCenter(_offset, _size).Transformed(_transform.WorldMatrix), revision);
            return _bounds;
        }
    }

    internal int Layer { get; private set; }

    /// <summary>Counts the times it was enabled, so that a pooled object's new life begins new contacts.</summary>
    internal int Life { get; private set; }

    protected override void OnCreated() => Transform.Moved += MarkStale;

    protected override void OnEnabled()
    {
        Body = GetComponentInParent<Body>();
        Layer = SceneObject.Layer;
        Life++;
        PhysicsWorld.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Remove(this);

    protected override void OnDestroyed() => Transform.Moved -= MarkStale;

    private void Reshape(Vector2 size, Vector2 offset)
    {
        (_size, _offset, _boundsRevision) = (size, offset, 0);
        MarkStale();
    }

    private void MarkStale()
    {
        PhysicsWorld.ByLayer[Layer].MarkStale();
        if (IsTrigger)
            PhysicsWorld.Triggers.MarkStale();
    }
}
