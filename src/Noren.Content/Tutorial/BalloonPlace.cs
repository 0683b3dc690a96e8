namespace Noren.Content.Tutorial;

/// <summary>
/// Keeps the master's balloon off what he speaks of. It sits along the bottom, or, while the guide arrow's target lies south of
/// the cook, in the top band under the quest card, between the carried goods and the side buttons; the quest toasts then hang
/// below it. In a short window the top band reaches down to the cook, so there it rises as far as it must to keep off her. It
/// never lies on an open panel where it can help it.
/// </summary>
public sealed class BalloonPlace : Component
{
    // In world units either side of the cook, so that a target level with him does not make the balloon hop.
    private const float Hysteresis = 1;

    // In pixels between the balloon and the cook's head.
    private const float Headroom = 8;

    // Its words stay at 17 pixels or more in a 720-pixel-high window.
    private const float LeastScale = 0.75f;

    // In pixels between the balloon and an open panel beside it.
    private const float PanelGap = 12;

    // Narrower than this, in its own units, its words no longer fit.
    private const float LeastWidth = 380;

    [Designer] internal Vector2 _topCenter;
    [Designer] internal Vector2 _topSize;

    /// <summary>How much lower the toasts start while the balloon is up.</summary>
    [Designer] internal float _toastDrop;

    private Vector2 _bottomCenter;
    private Vector2 _bottomSize;
    private Vector2 _bottomAnchor;
    private ObjectTrackerManager? _arrow;
    private RectTransform? _toasts;
    private List<SpriteRenderer> _cook = [];
    private bool _up;

    /// <summary>Whether the balloon is in the top band.</summary>
    public bool IsUp => _up;

    protected override void OnCreated() =>
        (_bottomCenter, _bottomSize, _bottomAnchor) = (RectTransform.AnchoredPosition, RectTransform.SizeDelta, RectTransform.AnchorMin);

    protected override void OnEnabled()
    {
        _arrow = SceneObject.Find<ObjectTrackerManager>();
        _toasts = SceneObject.Find<UI_Panel_QuestClearThumbnail_PopUp>()?.RectTransform;
        _cook = SceneObject.Find<Player>()?.GetComponentsInChildren<SpriteRenderer>() ?? [];
        Place(TargetIsSouth(0));
    }

    protected override void OnLateFrame() => Place(TargetIsSouth(_up ? -Hysteresis : Hysteresis));

    // An open panel, such as the upgrade sheet that the advice sends the cook to, is read rather than covered: while one lies over
    // the balloon's place at the bottom it goes up, if the top band, narrowed to stand beside the panel, is clear of it.
    private void Place(bool south)
    {
        var up = south || (CoveredAt(up: false) && !CoveredAt(up: true));
        Settle(up);
        Lay(up);
    }

    private bool CoveredAt(bool up)
    {
        var rect = RectTransform;
        var (anchor, position, size, scale) = (rect.AnchorMin, rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale);
        Lay(up);
        var covered = PanelCover.Covers(RectUtility.ScreenRect(rect));
        rect.AnchorMin = rect.AnchorMax = anchor;
        (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale) = (position, size, scale);
        return covered;
    }

    private void Lay(bool up)
    {
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = up ? Vector2.UnitY : _bottomAnchor;
        (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale) = up ? (_topCenter, _topSize, Vector2.One) : (_bottomCenter, _bottomSize, Vector2.One);
        if (!up)
            return;
        KeepOffCook();
        KeepOffPanels();
    }

    // Up top, a panel at the right, as the upgrade sheet stands in a wide window, leaves room on its left.
    private void KeepOffPanels()
    {
        var rect = RectTransform;
        var balloon = RectUtility.ScreenRect(rect);
        var edge = PanelCover.LeftEdge(Rect.FromMinMax(balloon.Min, balloon.Max + new Vector2(PanelGap, 0)));
        var overlap = balloon.Max.X + PanelGap - edge;
        if (overlap <= 0 || balloon.Width <= 0)
            return;

        var unitsPerPixel = rect.SizeDelta.X / balloon.Width;
        var cut = MathF.Min(overlap * unitsPerPixel, rect.SizeDelta.X - LeastWidth);
        if (cut <= 0)
            return;
        rect.SizeDelta -= new Vector2(cut, 0);
        rect.AnchoredPosition -= new Vector2(cut * rect.LocalScale.X / 2, 0);
    }

    // In a short window the top band reaches the cook's head: the balloon shrinks from its top edge down to a size still read
    // with ease, and if that is not enough it rises over the bottom of the quest card rather than hide her.
    private void KeepOffCook()
    {
        if (Camera.Main is not { } camera)
            return;

        var rect = RectTransform;
        var balloon = RectUtility.ScreenRect(rect);
        var head = float.MinValue;
        foreach (var sprite in _cook)
        {
            if (!sprite.IsAlive() || !sprite.IsActiveAndEnabled)
                continue;
            var (low, high) = (camera.WorldToScreen(sprite.Bounds.Min), camera.WorldToScreen(sprite.Bounds.Max));
            if (high.X > balloon.Min.X && low.X < balloon.Max.X)
                head = MathF.Max(head, high.Y);
        }

        var overlap = head + Headroom - balloon.Min.Y;
        if (overlap <= 0 || balloon.Height <= 0)
            return;

        var scale = MathF.Max(LeastScale, 1 - (overlap / balloon.Height));
        var lift = MathF.Max(0, overlap - ((1 - scale) * balloon.Height));
        var unitsPerPixel = rect.SizeDelta.Y / balloon.Height;
        rect.LocalScale = new Vector2(scale);
        rect.AnchoredPosition = _topCenter + new Vector2(0, (((1 - scale) * balloon.Height / 2) + lift) * unitsPerPixel);
    }

    private bool TargetIsSouth(float margin)
    {
        var camera = Camera.Main;
        if (!_arrow.IsAlive() || !_arrow.TargetTransform.IsAlive() || camera is null)
            return false;
        return _arrow.TargetTransform.Position.Y < camera.Transform.Position.Y - margin;
    }

    private void Settle(bool up)
    {
        if (up == _up)
            return;
        _up = up;
        if (_toasts.IsAlive())
        {
            var drop = new Vector2(0, up ? -_toastDrop : _toastDrop);
            _toasts.SetOffsets(_toasts.OffsetMin + drop, _toasts.OffsetMax + drop);
        }
    }
}
