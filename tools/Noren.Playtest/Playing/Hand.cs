namespace Noren.Playtest.Playing;

/// <summary>The scripted player's one finger, and its only way into the game.</summary>
internal sealed class Hand(Sitting sitting)
{
    private const float TapSeconds = 0.08f;
    private const float LookSeconds = 0.7f;
    private const float StickPixels = 70;

    /// <summary>Where it tries for the joystick, in shares of the screen: a panel may cover the lower places.</summary>
    private static readonly Vector2[] Grips = [new(0.5f, 0.25f), new(0.5f, 0.55f), new(0.5f, 0.68f), new(0.3f, 0.74f)];

    private Vector2? _grip;

    /// <returns>False if the control is covered or off the screen.</returns>
    public bool TryTap(Component control)
    {
        if (!control.CanBeClicked())
            return false;

        LetGo();
        var point = RectUtility.ScreenRect(control.RectTransform).Center;
        Input.PressPointer(point);
        sitting.Wait(TapSeconds);
        Input.ReleasePointer(point);
        sitting.Wait(LookSeconds);
        return true;
    }

    /// <returns>False if the joystick cannot be reached.</returns>
    public bool TrySteer(Vector2 way)
    {
        var stick = UIManager.Instance.Joystick;
        if (!stick.IsHeldByPointer)
        {
            LetGo();
            _grip = Grips.Select(grip => (Vector2?)(grip * Screen.Size)).FirstOrDefault(at => Input.HitTest(at!.Value) == stick.SceneObject);
            if (_grip is null)
                return false;
            Input.PressPointer(_grip.Value);
        }

        if (_grip is { } origin)
            Input.MovePointer(origin + (way.Normalized() * StickPixels));
        return true;
    }

    public void LetGo()
    {
        if (_grip is { } origin)
            Input.ReleasePointer(origin);
        _grip = null;
    }
}
