namespace Noren.Engine.Widgets;

/// <summary>
/// The room of an upright screen inside a screen of any shape, for what is laid out for the former: all of its parent when
/// that is at least as tall as the reference's shape, and otherwise that shape, as tall as the parent and in its middle.
/// Screens that are laid out again for a wide window give the shape that they need there.
/// </summary>
public sealed class UprightFrame : Layout
{
    [field: Designer]
    public Vector2 Reference { get; set; } = new(720, 1280);

    /// <summary>The room needed in a window wider than tall; none when the upright one is kept there too.</summary>
    [field: Designer]
    public Vector2 WideReference { get; set; }

    /// <summary>When set, the reference is only as tall as this rectangle and a margin, so that it shows as large as it fits.</summary>
    [field: Designer]
    public RectTransform? Fits { get; set; }

    /// <summary>What the fitted rectangle keeps clear above and below it, for what sticks out of it.</summary>
    [field: Designer]
    public float Margin { get; set; }

    internal override void Apply()
    {
        if (Transform.Parent is not RectTransform parent)
            return;

        var room = parent.Size;
        var wide = WidePlace.WindowIsWide && WideReference != Vector2.Zero;
        var reference = wide ? WideReference : Reference;
        if (Fits is { } fitted)
            reference.Y = fitted.Size.Y + (2 * Margin);
        var scale = MathF.Min(1, MathF.Min(room.X / reference.X, room.Y / reference.Y));
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = wide ? Vector2.Max(reference, room / scale) : new Vector2(reference.X, MathF.Max(reference.Y, room.Y / scale));
        rect.LocalScale = new Vector2(scale);
    }
}
