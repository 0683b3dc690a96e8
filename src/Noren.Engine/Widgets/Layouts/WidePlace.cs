namespace Noren.Engine.Widgets;

/// <summary>
/// A second place and size for a rectangle while the window is wider than tall, for screens that are laid out again in such a
/// window instead of shrinking into an upright room. It changes the rectangle only when the window turns, and moves it by the
/// difference of the two places, so that an entrance or a tween under way keeps its own offset.
/// </summary>
public sealed class WidePlace : Layout
{
    [Designer] private RectPlace _upright;
    [Designer] private RectPlace _wide;

    [Designer] private bool _shownWide;

    public static bool WindowIsWide => Screen.Width > Screen.Height;

    /// <summary>Keeps the rectangle's present place for an upright window, and takes the other for a wide one.</summary>
    public void Set(RectPlace wide)
    {
        (_upright, _wide) = (RectPlace.Of(RectTransform), wide);
        if (_shownWide)
            _wide.PutOn(RectTransform, from: _upright);
    }

    internal override void Apply()
    {
        if (_shownWide == WindowIsWide)
            return;
        _shownWide = WindowIsWide;
        if (_shownWide)
            _wide.PutOn(RectTransform, from: _upright);
        else
            _upright.PutOn(RectTransform, from: _wide);
    }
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
