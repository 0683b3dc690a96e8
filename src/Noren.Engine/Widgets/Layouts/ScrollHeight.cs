namespace Noren.Engine.Widgets;

/// <summary>
/// Makes a vertical scroll list as tall as its content, up to a limit, which a window wider than tall may set lower: such a
/// list shows all of its rows in an upright window and scrolls through fewer in a wide one.
/// </summary>
public sealed class ScrollHeight : Layout
{
    [field: Designer]
    public float Most { get; set; } = float.PositiveInfinity;

    [field: Designer]
    public float MostInWide { get; set; } = float.PositiveInfinity;

    internal override void Apply()
    {
        var list = GetComponent<ScrollList>();
        if (list is null)
            return;

        var most = WidePlace.WindowIsWide ? MostInWide : Most;
        RectTransform.Size = RectTransform.Size with { Y = MathF.Min(list.Content.Size.Y, most) };
    }
}
