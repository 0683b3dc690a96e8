/*
 * Loops a linear scale punch between enabling and disabling, and writes the designed scale both
 * before the tween starts and after it is halted, so each run begins alike.
 */
namespace Noren.UI.Effects;

/// <summary>Throbs for as long as it is shown.</summary>
public sealed class UIPunchScaleEffect : TweenEffect
{
    [Designer] public Vector2 originScale = Vector2.One;
    [Designer] public Vector2 punch = new(0.1f);
    [Designer] public float time = 0.5f;

    protected override void OnEnabled()
    {
        Transform.LocalScale = originScale;
        Run(Transform.TweenPunchScale(punch, time, vibrato: 1).Eased(Ease.Linear).Looped(type: LoopType.Yoyo));
    }

    protected override void OnDisabled()
    {
        Halt();
        Transform.LocalScale = originScale;
    }
}
