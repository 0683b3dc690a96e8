namespace Noren.Content.Tutorial;

/// <summary>
/// Keeps the master's balloon off what he speaks of. It sits along the bottom, or, while the guide arrow's target lies south of
/// the cook, in the top band under the quest card, between the carried goods and the side buttons; the quest toasts then hang
/// below it.
/// </summary>
public sealed class BalloonPlace : Component
{
    // In world units either side of the cook, so that a target level with him does not make the balloon hop.
    private const float Hysteresis = 1;

    [Designer] internal Vector2 _topCenter;
    [Designer] internal Vector2 _topSize;

    /// <summary>How much lower the toasts start while the balloon is up.</summary>
    [Designer] internal float _toastDrop;

    private Vector2 _bottomCenter;
    private Vector2 _bottomSize;
    private Vector2 _bottomAnchor;
    private ObjectTrackerManager? _arrow;
    private RectTransform? _toasts;
    private bool _up;

    /// <summary>Whether the balloon is in the top band.</summary>
    public bool IsUp => _up;

    protected override void OnCreated() =>
        (_bottomCenter, _bottomSize, _bottomAnchor) = (RectTransform.AnchoredPosition, RectTransform.SizeDelta, RectTransform.AnchorMin);

    protected override void OnEnabled()
    {
        _arrow = SceneObject.Find<ObjectTrackerManager>();
        _toasts = SceneObject.Find<UI_Panel_QuestClearThumbnail_PopUp>()?.RectTransform;
        Settle(TargetIsSouth(0));
    }

    protected override void OnLateFrame() => Settle(TargetIsSouth(_up ? -Hysteresis : Hysteresis));

    protected override void OnDisabled() => Settle(false);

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
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = up ? Vector2.UnitY : _bottomAnchor;
        (rect.AnchoredPosition, rect.SizeDelta) = up ? (_topCenter, _topSize) : (_bottomCenter, _bottomSize);

        if (_toasts.IsAlive())
        {
            var drop = new Vector2(0, up ? -_toastDrop : _toastDrop);
            _toasts.SetOffsets(_toasts.OffsetMin + drop, _toasts.OffsetMax + drop);
        }
    }
}
