namespace Noren.Engine.Widgets;

/// <summary>
/// Makes a vertical scroll list as tall as its content, up to a limit, which a short room may set lower: such a list shows
/// all of its rows in a full upright room and scrolls through fewer in a short or a wide one.
/// </summary>
public sealed class ScrollHeight : Layout
{
    [field: Designer]
    public float Most { get; set; } = float.PositiveInfinity;

    [field: Designer]
    public float MostInShort { get; set; } = float.PositiveInfinity;

    internal override void Apply()
    {
        var list = GetComponent<ScrollList>();
        if (list is null)
            return;

        var most = UprightFrame.ShapeAround(this) == FrameShape.Upright ? Most : MostInShort;
        RectTransform.Size = RectTransform.Size with { Y = MathF.Min(list.Content.Size.Y, most) };
    }
}
