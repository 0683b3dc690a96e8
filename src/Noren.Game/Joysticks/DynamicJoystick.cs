namespace Noren.Game.Joysticks;

/// <summary>A floating stick that trails after a finger dragged beyond its rim.</summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    [Designer] private float moveThreshold = 1;

    public float MoveThreshold { get => moveThreshold; set => moveThreshold = MathF.Abs(value); }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        Follow(magnitude, MoveThreshold, normalised, radius);
        base.HandleInput(magnitude, normalised, radius);
    }
}
