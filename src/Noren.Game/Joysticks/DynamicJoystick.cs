namespace Noren.Game.Joysticks;

/// <summary>A floating stick that trails after a finger dragged beyond its rim.</summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    [field: Designer]
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1;

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        Follow(magnitude, MoveThreshold, normalised, radius);
        base.HandleInput(magnitude, normalised, radius);
    }
}
