/*
 * Places the background at the pressed point and hides it on start and release. Joystick calls
 * Press before it measures the drag, so the offset is taken from the new place.
 */
namespace Noren.Game.Joysticks;

/// <summary>Appears under the finger and goes with it.</summary>
public class FloatingJoystick : Joystick
{
    internal override void Press(Vector2 screenPoint)
    {
        ShowBackgroundAt(screenPoint);
        base.Press(screenPoint);
    }

    internal override void Release()
    {
        background.SetActive(false);
        base.Release();
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.SetActive(false);
    }
}
