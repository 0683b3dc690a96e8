/*
 * Resets the scale and then runs a punch tween with a set loop count on each call of ShowEffect;
 * nothing here starts it on enabling.
 */
namespace Noren.UI.Effects;

/// <summary>Throbs a few times when asked to.</summary>
public sealed class UIPunchScaleLimitCountEffect : TweenEffect
{
    [Designer] internal float _duration = 0.5f;
    [Designer] internal int _loopCount = 2;
    [Designer] internal Vector2 _originScale = Vector2.One;
    [Designer] internal Vector2 _punch = new(0.1f);

    public void ShowEffect()
    {
        Transform.LocalScale = _originScale;
        Run(Transform.TweenPunchScale(_punch, _duration, vibrato: 1).Eased(Ease.Linear).Looped(_loopCount, LoopType.Yoyo));
    }
}
