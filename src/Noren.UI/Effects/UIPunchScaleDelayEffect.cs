/*
 * Runs a looping yoyo punch on the scale while the component is enabled. Enabling writes
 * OriginScale before the tween starts, and disabling halts the tween and writes it again, so no
 * half-finished throb is left over.
 */
namespace Noren.UI.Effects;

/// <summary>Starts to throb a while after it is shown.</summary>
public sealed class UIPunchScaleDelayEffect : TweenEffect
{
    [Designer] public Vector2 OriginScale = Vector2.One;
    [Designer] public Vector2 Punch = new(0.1f);
    [Designer] public float PunchDuration = 0.5f;
    [Designer] public float DelayDuration;
    [Designer] public int Vibrato = 1;
    [Designer] public Ease Ease = Ease.Linear;

    protected override void OnEnabled()
    {
        Transform.LocalScale = OriginScale;
        Run(Transform.TweenPunchScale(Punch, PunchDuration, Vibrato).Eased(Ease).Delayed(DelayDuration).Looped(type: LoopType.Yoyo));
    }

    protected override void OnDisabled()
    {
        Halt();
        Transform.LocalScale = OriginScale;
    }
}
