namespace Noren.LiveOps.Effects;

/// <summary>Fades and slides an entry of a list into place, a little after the one before it.</summary>
public sealed class UICanvasGroupEffect : Component
{
    private const int StaggerMilliseconds = 100;

    [Designer] internal float _duration = 0.5f;
    [Designer] internal RectTransform _rTrans = null!;
    [Designer] internal CanvasGroup _canvasGroup = null!;
    [Designer] internal float _yStart = 300;
    [Designer] internal float _yEnd;

    /// <summary>Starts from wherever <see cref="Hide"/> or an earlier run left the entry.</summary>
    public async Task PlayShowAnim(int index)
    {
        Stop();
        if (index > 0)
            await Wait.Milliseconds(index * StaggerMilliseconds).Within(this);

        _canvasGroup.TweenFade(1, _duration);
        _rTrans.TweenAnchoredPosition(_rTrans.AnchoredPosition with { Y = _yEnd }, _duration).Eased(Ease.OutBack);
        await Wait.Seconds(_duration).Within(this);
    }

    public void Stop()
    {
        Tween.KillAll(_canvasGroup);
        Tween.KillAll(_rTrans);
    }

    public void Hide()
    {
        _canvasGroup.Alpha = 0;
        _rTrans.LocalPosition = new Vector2(0, _yStart);
    }
}
