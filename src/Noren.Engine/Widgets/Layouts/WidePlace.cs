namespace Noren.Engine.Widgets;

/// <summary>
/// Other places and sizes for a rectangle while its screen is laid out wide, or upright in a short room, for screens that are
/// laid out again there instead of shrinking into an upright room. Outside an upright frame it follows the window's shape. It
/// changes the rectangle only when the layout changes, and moves it by the difference of the two places, so that an entrance
/// or a tween under way keeps its own offset.
/// </summary>
public sealed class WidePlace : Layout
{
    [Designer] private RectPlace _upright;
    [Designer] private RectPlace _wide;
    [Designer] private RectPlace _short;
    [Designer] private bool _hasWide;
    [Designer] private bool _hasShort;

    [Designer] private FrameShape _shown;

    public static bool WindowIsWide => Screen.Width > Screen.Height;

    /// <summary>Keeps the rectangle's present place for an upright window, and takes the other for a wide one.</summary>
    public void Set(RectPlace wide)
    {
        Keep();
        (_wide, _hasWide) = (wide, true);
        Show();
    }

    /// <summary>Keeps the rectangle's present place for a full upright room, and takes the other for a short one.</summary>
    public void SetShort(RectPlace place)
    {
        Keep();
        (_short, _hasShort) = (place, true);
        Show();
    }

    internal override void Apply()
    {
        var shape = UprightFrame.ShapeAround(this);
        if (shape == _shown)
            return;
        var before = PlaceFor(_shown);
        _shown = shape;
        PlaceFor(shape).PutOn(RectTransform, from: before);
    }

    private void Keep()
    {
        if (!_hasWide && !_hasShort)
            _upright = RectPlace.Of(RectTransform);
    }

    private void Show()
    {
        if (_shown != FrameShape.Upright)
            PlaceFor(_shown).PutOn(RectTransform, from: _upright);
    }

    private RectPlace PlaceFor(FrameShape shape) => shape switch
    {
        FrameShape.Wide when _hasWide => _wide,
        FrameShape.Short when _hasShort => _short,
        _ => _upright,
    };
}

/// <summary>What places a rectangle inside its parent.</summary>
public readonly record struct RectPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta)
{
    public static RectPlace Of(RectTransform rect) => new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);

    public void PutOn(RectTransform rect) => PutOn(rect, Of(rect));

    /// <summary>Moves the rectangle by as much as this place lies from the other, wherever it is now.</summary>
    public void PutOn(RectTransform rect, RectPlace from) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) =
        (AnchorMin, AnchorMax, Pivot, rect.AnchoredPosition + AnchoredPosition - from.AnchoredPosition, SizeDelta);
}
