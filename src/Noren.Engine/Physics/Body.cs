namespace Noren.Engine.Physics;

/// <summary>
/// Marks an object as a mover, whose colliders set off triggers. Moves made in physics steps are shown
/// interpolated in between; writing the transform's position instead teleports.
/// </summary>
public sealed class Body : Component
{
    private Vector2 _previous;
    private Vector2 _current;
    private Vector2? _destination;
    private Vector2 _written;
    private bool _isGliding;

    /// <summary>Where the body really is, which the transform may trail by up to one step.</summary>
    public Vector2 Position
    {
        get => IsStillGliding() ? _current : Transform.Position;
        set
        {
            (_isGliding, _destination) = (false, null);
            Transform.Position = value;
        }
    }

    /// <summary>Moves there in this physics step, once all step hooks have run.</summary>
    public void MovePosition(Vector2 position) => _destination = position;

    internal void BeginStep()
    {
        if (IsStillGliding())
            Transform.Position = _current;
        _isGliding = false;
    }

    internal void EndStep()
    {
        if (_destination is not { } destination)
            return;

        (_previous, _current, _destination, _isGliding) = (Transform.Position, destination, null, true);
        Show(destination);
    }

    internal void Interpolate(float fraction)
    {
        if (IsStillGliding())
            Show(Vector2.Lerp(_previous, _current, fraction));
    }

    protected override void OnEnabled() => PhysicsWorld.Bodies.Add(this);

    protected override void OnDisabled()
    {
        (_isGliding, _destination) = (false, null);
        PhysicsWorld.Bodies.RemoveSame(this);
    }

    private bool IsStillGliding() => _isGliding = _isGliding && Transform.LocalPosition == _written;

    private void Show(Vector2 position)
    {
        Transform.Position = position;
        _written = Transform.LocalPosition;
    }
}
