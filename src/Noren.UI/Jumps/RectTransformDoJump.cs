/*
 * Plays a jump tween on a rectangle and lets the caller wait for it as a routine or a task. The
 * overloads that take transforms turn both into world points through PointOver and pass them to
 * the overloads that take points. Those call Launch, which activates the object and replaces any
 * running jump, and then Finish, which may deactivate it. Disabling the component kills the tween.
 */
namespace Tavro.Utils;

/// <summary>Moves a rectangle in an arc, between two world points or between two objects as they are seen on screen.</summary>
public sealed class RectTransformDoJump : Component
{
    /// <summary>When it is not set, each object is seen through its own canvas.</summary>
    [Designer] internal Camera? _cam;
    [Designer] internal RectTransform _rTrans = null!;

    private Tween? _jump;

    public Camera? Cam
    {
        get => _cam.OrNull();
        set => _cam = value;
    }

    /// <summary>The rectangle that jumps.</summary>
    public new RectTransform RectTransform => _rTrans;

    public IEnumerator<Wait> Play(
        Vector2 from, Vector2 to, float duration = 0.5f, float delay = 0,
        int jumpPower = 3, int jumpNumber = 1, Ease ease = Ease.Flash, bool inactiveWhenComplete = true)
    {
        yield return Launch(from, to, duration, delay, jumpPower, jumpNumber, ease);
        Finish(inactiveWhenComplete);
    }

    public async Task PlayAsync(
        Vector2 from, Vector2 to, float duration = 0.5f, float delay = 0,
        int jumpPower = 3, int jumpNumber = 1, Ease ease = Ease.Flash, bool inactiveWhenComplete = true)
    {
        await Launch(from, to, duration, delay, jumpPower, jumpNumber, ease);
        Finish(inactiveWhenComplete);
    }

    /// <summary>
    /// Both points are worked out at the time of the call, so the jump does not follow an object
    /// that moves later.
    /// </summary>
    public IEnumerator<Wait> Play(
        Transform from, Transform to, Camera? fromCam, Camera? toCam, float duration = 0.5f, float delay = 0,
        int jumpPower = 3, int jumpNumber = 1, Ease ease = Ease.Flash, bool inactiveWhenComplete = true) =>
        Play(PointOver(from, fromCam), PointOver(to, toCam), duration, delay, jumpPower, jumpNumber, ease, inactiveWhenComplete);

    public Task PlayAsync(
        Transform from, Transform to, Camera? fromCam, Camera? toCam, float duration = 0.5f, float delay = 0,
        int jumpPower = 3, int jumpNumber = 1, Ease ease = Ease.Flash, bool inactiveWhenComplete = true) =>
        PlayAsync(PointOver(from, fromCam), PointOver(to, toCam), duration, delay, jumpPower, jumpNumber, ease, inactiveWhenComplete);

    protected override void OnDisabled() => _jump?.Kill();

    private Wait Launch(Vector2 from, Vector2 to, float duration, float delay, int jumpPower, int jumpNumber, Ease ease)
    {
        SceneObject.SetActive(true);
        _jump?.Kill();
        // Placed before the delay begins, so that the rectangle waits at its start and not where
        // it last landed.
        _rTrans.Position = from;
        _jump = _rTrans.TweenJump(to, jumpPower, jumpNumber, duration).Delayed(delay).Eased(ease);
        // The delay counts too: 0.5 seconds with a delay of 0.2 make a wait of 0.7.
        return Wait.Seconds(duration + delay).Within(this);
    }

    private void Finish(bool deactivate)
    {
        if (deactivate)
            SceneObject.SetActive(false);
    }

    /// <summary>Where the jumping rectangle has to be in order to cover an object on the screen.</summary>
    private Vector2 PointOver(Transform other, Camera? camera)
    {
        // The given camera comes first, then Cam. With neither, a rectangle is converted without a
        // camera, and another transform uses the main camera or, if there is none, its plain
        // position.
        var onScreen = (camera ?? Cam, other) switch
        {
            ({ } viewer, _) => viewer.WorldToScreen(other.Position),
            (_, RectTransform rect) => RectUtility.ToScreen(rect),
            _ => Camera.Main?.WorldToScreen(other.Position) ?? other.Position,
        };
        // The way back uses Cam and not the argument, because the point is meant for the jumping
        // rectangle, which may be seen through another camera than the object.
        return Cam?.ScreenToWorld(onScreen) ?? RectUtility.ScreenToWorld(_rTrans, onScreen);
    }
}
