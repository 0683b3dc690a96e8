namespace Noren.Playtest.Playing;

/// <summary>The scripted player's one finger, and its only way into the game.</summary>
internal sealed class Hand(Sitting sitting)
{
    private const float TapSeconds = 0.08f;
    private const float LookSeconds = 0.7f;
    private const float StickPixels = 70;

    /// <summary>
    /// Where it tries for the joystick, in shares of the screen from the bottom: low in the middle, where a thumb rests and the
    /// stick keeps off the cook; higher when a panel or the banner covers the lower places.
    /// </summary>
    private static readonly Vector2[] Grips =
        [new(0.5f, 0.1f), new(0.5f, 0.13f), new(0.5f, 0.17f), new(0.5f, 0.25f), new(0.5f, 0.55f), new(0.5f, 0.68f), new(0.3f, 0.74f)];

    private Vector2? _grip;

    /// <summary>A control that is out of sight in a list is scrolled towards instead.</summary>
    /// <returns>False if the control is covered or off the screen.</returns>
    public bool TryTap(Component control)
    {
        if (!control.CanBeClicked())
            return TryScrollTo(control);

        LetGo();
        var point = Middle(control);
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
        var reach = RectUtility.ScreenRect(stick.background).Size / 2;
        var lowest = Grips[0] * Screen.Size;

        // A thumb that had to reach over a panel drops back down once the panel has gone.
        if (!stick.IsHeldByPointer || (_grip != lowest && IsClear(lowest, reach, stick)))
        {
            LetGo();
            if (Grips.Select(grip => grip * Screen.Size).Where(at => IsClear(at, reach, stick)).ToList() is not [var free, ..])
                return false;
            _grip = free;
            Input.PressPointer(free);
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

    /// <summary>Whether a press here takes the stick and none of its ring would lie under the banner or a panel.</summary>
    private static bool IsClear(Vector2 at, Vector2 reach, Joystick stick) =>
        Input.HitTest(at) == stick.SceneObject
        && new[] { at - new Vector2(0, reach.Y), at - new Vector2(reach.X, 0), at + new Vector2(reach.X, 0) }.All(edge =>
            Input.HitTest(edge) is not { } under || under == stick.SceneObject
            || under.GetComponentInParent<Canvas>() is { RenderMode: CanvasRenderMode.World });

    private static Vector2 Middle(Component control) => RectUtility.ScreenRect(control.RectTransform).Center;

    private bool TryScrollTo(Component control)
    {
        if (control.GetComponentInParent<ScrollList>() is not { } list || !list.CanBeClicked())
            return false;

        LetGo();
        Input.MovePointer(Middle(list));
        Input.Scroll(MathF.Sign(Middle(control).Y - Middle(list).Y));
        sitting.Wait(TapSeconds);
        return true;
    }
}
