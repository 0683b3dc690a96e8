/*
 * Places a bubble at a screen point and scales it up or down. Show and Hide share one tween, and
 * each kills the one still running before it starts its own, so the two do not pull at the scale
 * together.
 */
using Zenfo.Utils;

namespace Tavro.UI;

/// <summary>One of the tooltip's bubbles. Its pivot is the tip of its tail, from which it grows.</summary>
public sealed class UITooltipPosition : Component
{
    [Designer] internal QvToggle _qvToggle = null!;
    [Designer] internal RectTransform _rTrans = null!;
    [Designer] internal RectTransform _rTransContent = null!;
    [Designer] internal SceneObject _objBackground = null!;
    [Designer] internal float _fromScale = 0.3f;
    [Designer] internal float _toScale = 1;
    [Designer] internal float _duration = 0.5f;

    private Tween? _tweener;

    public void Show(UITooltip.PosSetting setting)
    {
        _tweener?.Kill();
        _rTransContent.SetSize(setting.Size);
        _objBackground.SetActive(setting.EnableBg);
        _rTrans.Position = RectUtility.ScreenToWorld(_rTrans, setting.ScreenPoint);
        _qvToggle.Show();
        _rTrans.LocalScale = new Vector2(_fromScale);
        // The target is a sum: with the defaults, 1 + 1, the bubble grows from 0.3 to 2.
        _tweener = _rTrans.TweenScale(_toScale + UITooltip.GlobalExtraScale, _duration);
    }

    public void Hide()
    {
        _tweener?.Kill();
        // The toggle stays visible until the shrinking is complete, since hiding it now would cut
        // the animation off.
        _tweener = _rTrans.TweenScale(_fromScale, _duration).OnComplete(() => _qvToggle.Visible = false);
    }

    public void AttachContent(UITooltipContent content)
    {
        // The bubble has only begun to grow here, so the content has to take on its scale instead
        // of keeping a world size.
        content.RTrans.SetParent(_rTransContent, keepWorldPose: false);
        content.RTrans.FullScreen();
    }

    protected override void OnDisabled() => _tweener?.Kill();
}
