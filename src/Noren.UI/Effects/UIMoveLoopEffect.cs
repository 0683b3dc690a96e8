namespace Noren.UI.Effects;

/// <summary>Shuttles between two places for as long as it is shown.</summary>
public sealed class UIMoveLoopEffect : TweenEffect
{
    [Designer] internal RectTransform _rTrans = null!;
    [Designer] internal Vector2 _fromPos;
    [Designer] internal Vector2 _endPos;
    [Designer] internal float _time = 0.5f;

    protected override void OnEnabled()
    {
        _rTrans.AnchoredPosition = _fromPos;
        Run(_rTrans.TweenAnchoredPosition(_endPos, _time).Eased(Ease.Linear).Looped(type: LoopType.Yoyo));
    }

    protected override void OnDisabled() => Halt();
}
