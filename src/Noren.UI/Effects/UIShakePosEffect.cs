namespace Noren.UI.Effects;

/// <summary>Trembles for as long as it is shown, and stays where that left it.</summary>
public sealed class UIShakePosEffect : TweenEffect
{
    [Designer] internal float _shakePower = 10;
    [Designer] internal int _shakeVibrato = 5;
    [Designer] internal float _time = 0.5f;

    protected override void OnEnabled() =>
        Run(Transform.TweenShakePosition(_shakePower, _time, _shakeVibrato).Eased(Ease.Linear).Looped(type: LoopType.Yoyo));

    protected override void OnDisabled() => Halt();
}
