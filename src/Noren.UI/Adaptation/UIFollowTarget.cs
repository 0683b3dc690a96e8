/*
 * Places the widget at the target's position plus an offset, checking each frame and at once when
 * a target is set. Follow compares the target, its position, the camera's view and the screen size
 * with what it last saw, and returns early if they match.
 */
namespace Noren.UI.Adaptation;

/// <summary>Keeps a widget over an object of the world. It is moved only when that object or the view has changed.</summary>
public sealed class UIFollowTarget : Component
{
    [Designer] public Transform? target;
    [Designer] public Canvas? canvas;
    [Designer] public Vector2 offset;

    [Designer] internal Camera? _cam;

    private (Transform? Target, Vector2 Position, Rect View, Vector2 Screen) _lastSeen;

    public CanvasRenderMode CanvasRenderMode => canvas.OrNull()?.RenderMode ?? CanvasRenderMode.World;

    public void SetFollowTarget(Transform? newTarget)
    {
        target = newTarget;
        Follow();
    }

    public void ForgetTarget() => SetFollowTarget(null);

    protected override void OnStart() => canvas ??= GetComponentInParent<Canvas>();

    protected override void OnFrame() => Follow();

    /// <summary>
    /// Forgetting what was seen makes the next Follow place the widget again, even if nothing has
    /// moved.
    /// </summary>
    protected override void OnDisabled() => _lastSeen = default;

    private void Follow()
    {
        if (!target.IsAlive() || !canvas.IsAlive() || !_cam.IsAlive())
            return;

        var seen = (target, target.Position, _cam.View, Screen.Size);
        if (seen == _lastSeen)
            return;

        _lastSeen = seen;
        var point = target.Position + offset;
        // A world canvas takes the point as it is; any other needs it converted through the
        // screen.
        Transform.Position = CanvasRenderMode == CanvasRenderMode.World
            ? point
            : RectUtility.ScreenToWorld(RectTransform, _cam.WorldToScreen(point));
    }
}
