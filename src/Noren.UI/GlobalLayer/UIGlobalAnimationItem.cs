/*
 * Tweens one rectangle between a place on screen and _diablePos, with an optional canvas group
 * that turns opaque on showing and transparent after hiding. Show and Hide both kill the running
 * tween before they compare positions, so the latest request wins. OnCreated records the
 * rectangle's anchor corner, which CalculatePosition needs.
 */
using Tavro.Utils;

namespace Tavro.UI;

/// <summary>A shared widget that slides between a place on screen and one off it.</summary>
public sealed class UIGlobalAnimationItem : Component
{
    /// <summary>
    /// The back ease runs past its target before it settles; this sets how far.
    /// </summary>
    private const float Overshoot = 0.75f;

    [Designer] internal string _name = "";
    [Designer] internal RectTransform _rTransCanvasRoot = null!;
    [Designer] internal RectTransform _rTrans = null!;
    [Designer] internal Vector2 _diablePos;
    [Designer] internal Vector2 _enablePos;
    [Designer] internal float _durationSecond = 0.5f;
    [Designer] internal CanvasGroup? _canvasGroup;

    private TextAlignment _originalAnchor = TextAlignment.Center;
    private Tween? _tweener;

    public string Name => _name;

    public bool IsShowing { get; private set; }

    public void Show(UIGlobalAnimation.SettingItemInfo setting)
    {
        IsShowing = true;
        // A hide still under way would otherwise go on pulling the widget off screen and blank it
        // at the end.
        _tweener?.Kill();
        ShowCanvasGroup();
        var target = setting.UseCustom ? CalculatePosition(setting) : _enablePos;
        if (!StandsAt(target))
            _tweener = _rTrans.TweenAnchoredPosition(target, _durationSecond).Eased(Ease.OutBack, Overshoot);
    }

    public void Hide(bool force = false)
    {
        IsShowing = false;
        _tweener?.Kill();
        if (StandsAt(_diablePos))
            return;

        if (force)
        {
            _rTrans.AnchoredPosition = _diablePos;
            HideCanvasGroup();
        }
        else
        {
            _tweener = _rTrans.TweenAnchoredPosition(_diablePos, _durationSecond).OnComplete(HideCanvasGroup);
        }
    }

    /// <summary>The setting's place, measured from the widget's own anchor.</summary>
    public Vector2 CalculatePosition(UIGlobalAnimation.SettingItemInfo setting)
    {
        // The shift is a fraction of the canvas: if the setting's corner lies 0.5 further along X
        // and the canvas is 1000 wide, 500 is added to AnchorPos.X.
        var shift = RectTransformUtils.GetAnchorMinMaxByCorner(setting.Anchor)
            - RectTransformUtils.GetAnchorMinMaxByCorner(_originalAnchor);
        return setting.AnchorPos + (shift * _rTransCanvasRoot.Size);
    }

    public void ShowCanvasGroup() => _canvasGroup?.Alpha = 1;

    public void HideCanvasGroup() => _canvasGroup?.Alpha = 0;

    protected override void OnCreated() => _originalAnchor = _rTrans.GetAnchorCorner();

    /// <summary>
    /// Compares squares, so the tolerance is a distance of 0.00001.
    /// </summary>
    private bool StandsAt(Vector2 position) => Vector2.DistanceSquared(_rTrans.AnchoredPosition, position) < 1e-10f;
}
