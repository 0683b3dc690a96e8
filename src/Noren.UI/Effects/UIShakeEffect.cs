/*
 * Shakes the rotation, on enabling or when Play is called, and puts back the angle that Play
 * recorded once it is stopped or disabled.
 */
namespace Noren.UI.Effects;

/// <summary>Rocks to and fro.</summary>
public sealed class UIShakeEffect : TweenEffect
{
    [Designer] internal float _shakePower = 10;
    [Designer] internal float _time = 0.5f;
    [Designer] internal bool _isLoop;
    [Designer] internal bool _autoPlay = true;

    private float? _originAngle;

    public void Play()
    {
        _originAngle = Transform.LocalRotation;
        Run(Transform.TweenShakeRotation(_shakePower, _time).Eased(Ease.Linear).Looped(_isLoop ? -1 : 1, LoopType.Yoyo));
    }

    /// <summary>Goes back to the angle at which it last began to shake.</summary>
    public void ForceStop()
    {
        Halt();
        // Before the first Play there is no recorded angle, so the current one is written back
        // unchanged.
        Transform.LocalRotation = _originAngle ?? Transform.LocalRotation;
    }

    protected override void OnEnabled()
    {
        if (_autoPlay)
            Play();
    }

    protected override void OnDisabled() => ForceStop();
}
