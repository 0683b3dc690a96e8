/*
 * Lets one stick switch between three modes, with the background's visibility and place following
 * the mode. OnStart records where the background was laid out and then applies the chosen mode, so
 * it has to run before a switch to Fixed can put the background back there. Press and Release wrap
 * the base stick's own handling.
 */
namespace Noren.Game.Joysticks;

public enum JoystickType
{
    Fixed,
    Floating,
    Dynamic,
}

/// <summary>Behaves as any of the other sticks, and can change in play.</summary>
public sealed class VariableJoystick : Joystick
{
    [Designer] private float moveThreshold = 1;
    [Designer] internal JoystickType joystickType;

    private Vector2 fixedPosition;

    public float MoveThreshold { get => moveThreshold; set => moveThreshold = MathF.Abs(value); }

    private bool IsFixed => joystickType == JoystickType.Fixed;

    public void SetMode(JoystickType type)
    {
        joystickType = type;
        if (IsFixed)
            background.AnchoredPosition = fixedPosition;
        background.SetActive(IsFixed);
    }

    /// <summary>
    /// Outside Fixed the background is hidden between presses, so it is shown at the pressed point
    /// before the base handles that point.
    /// </summary>
    internal override void Press(Vector2 screenPoint)
    {
        if (!IsFixed)
            ShowBackgroundAt(screenPoint);
        base.Press(screenPoint);
    }

    internal override void Release()
    {
        background.SetActive(IsFixed);
        base.Release();
    }

    protected override void OnStart()
    {
        base.OnStart();
        fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // Only Dynamic calls Follow, and does so before the base handles the same input.
        if (joystickType == JoystickType.Dynamic)
            Follow(magnitude, MoveThreshold, normalised, radius);
        base.HandleInput(magnitude, normalised, radius);
    }
}
