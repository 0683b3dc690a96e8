/*
 * Wobbles the scale of one transform; starting, finishing, enabling and disabling share one reset,
 * so no run leaves it stretched.
 */
namespace Tavro.UI;

/// <summary>A widget that rewards fly to, and that wobbles when one lands.</summary>
public sealed class UIGlobalDoJumpTarget : Component
{
    [Designer] internal Transform _transTarget = null!;
    [Designer] internal float _originalScale = 1;
    [Designer] internal float _punchPower = 0.2f;
    [Designer] internal float _dur = 0.5f;

    private Tween? _tweener;

    public Transform Target => _transTarget;

    public void Play()
    {
        // Ends a wobble still running, so that quick repeats each punch from _originalScale and
        // don't add up.
        Rest();
        _tweener = _transTarget.TweenPunchScale(new Vector2(_punchPower), _dur).OnComplete(Rest);
    }

    protected override void OnEnabled() => Rest();

    protected override void OnDisabled() => Rest();

    private void Rest()
    {
        _tweener?.Kill();
        _transTarget.LocalScale = new Vector2(_originalScale);
    }
}
