namespace Noren.Engine.Scenes;

/// <summary>An object's place in the world. Y points up and angles are degrees, anticlockwise.</summary>
public partial class Transform : Component
{
    [Designer] private Vector2 _localPosition;
    [Designer] private Vector2 _localScale = Vector2.One;
    [Designer] private float _localRotation;

    private Matrix3x2 _world;
    private int _revision;
    private bool _isStale = true;

    // A walker moves every frame and its limbs with it, while most limbs keep their own pose; their local matrix, with its
    // sine and cosine, is kept until one of its own settings changes.
    private Matrix3x2 _local;
    private bool _isLocalStale = true;

    // Whether everything under it is known to be stale, so that moving it again need not visit its children. A walker moves
    // every frame, while most of its limbs are not worked out in between. Whatever works one out clears this on its parent.
    private bool _isAllBelowStale;

    internal Transform()
    {
    }

    /// <summary>Raised at the first change, here or above, since its place in the world was last read.</summary>
    internal event Action? Moved;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set => Set(ref _localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Set(ref _localScale, value);
    }

    public float LocalRotation
    {
        get => _localRotation;
        set => Set(ref _localRotation, value);
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => _localScale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 Right => Maths.FromAngle(Rotation);

    public Vector2 Up => Maths.FromAngle(Rotation + 90);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            Settle();
            return ref _world;
        }
    }

    /// <summary>Changes whenever this transform or an ancestor has moved or been resized; a cheap key for caches.</summary>
    public int Revision
    {
        get
        {
            Settle();
            return _revision;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A transform scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private protected virtual Vector2 ResolveLocalPosition() => _localPosition;

    /// <summary>Whether the local place also depends on the parent, as a layout's does, so it is worked out anew each time.</summary>
    private protected virtual bool FollowsParent => false;

    private protected void Set<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        _isLocalStale = true;
        MarkStale();
    }

    private protected void Settle()
    {
        if (_isStale)
            Recompute();
    }

    private void Recompute()
    {
        if (_isLocalStale || FollowsParent)
        {
            var local = Matrix3x2.CreateScale(_localScale);
            if (_localRotation != 0)
                local *= Matrix3x2.CreateRotation(_localRotation * Maths.DegreesToRadians);
            local.Translation = ResolveLocalPosition();
            (_local, _isLocalStale) = (local, false);
        }

        _world = Parent is null ? _local : _local * Parent.WorldMatrix;
        _revision++;
        _isStale = false;
        Parent?._isAllBelowStale = false;
    }

    private void MarkStale()
    {
        // Everything under a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        Moved?.Invoke();
        if (_isAllBelowStale)
            return;

        // Set first: anything worked out meanwhile clears it again.
        _isAllBelowStale = true;
        foreach (var child in Children)
            child.MarkStale();
    }
}
