namespace Noren.Engine.Widgets;

/// <summary>The three ways a framed screen can be laid out.</summary>
public enum FrameShape
{
    /// <summary>As on a phone held upright, with all of the reference's height.</summary>
    Upright,

    /// <summary>Upright, in a room shorter than the reference, which the screen fills by shortening what scrolls.</summary>
    Short,

    /// <summary>Laid out again across a window wider than tall.</summary>
    Wide,
}

/// <summary>
/// The room of an upright screen inside a screen of any shape, for what is laid out for the former: all of its parent when
/// that is at least as tall as the reference's shape, and otherwise that shape, as tall as the parent and in its middle.
/// Screens that are laid out again for a wide window give the shape that they need there, and are shown so where that is the
/// larger of the two; screens that can shorten give the least height that they need, and keep their full size down to it.
/// </summary>
public sealed class UprightFrame : Layout
{
    [field: Designer]
    public Vector2 Reference { get; set; } = new(720, 1280);

    /// <summary>The room needed in a window wider than tall; none when the upright one is kept there too.</summary>
    [field: Designer]
    public Vector2 WideReference { get; set; }

    /// <summary>The least height in which the screen is whole at full size; none when it needs all of the reference's.</summary>
    [field: Designer]
    public float Least { get; set; }

    /// <summary>When set, the reference is only as tall as this rectangle and a margin, so that it shows as large as it fits.</summary>
    [field: Designer]
    public RectTransform? Fits { get; set; }

    /// <summary>What the fitted rectangle keeps clear above and below it, for what sticks out of it.</summary>
    [field: Designer]
    public float Margin { get; set; }

    /// <summary>
    /// In a window wider than tall, a piece at the right that stays in sight: the room stands to its left, as far as the
    /// window's width leaves room for, rather than in the middle.
    /// </summary>
    [field: Designer]
    public RectTransform? LeftOf { get; set; }

    /// <summary>What the room keeps clear between itself and that piece, and the window's left edge.</summary>
    [field: Designer]
    public float Gap { get; set; }

    /// <summary>How the screen is laid out now. Without a wide layout of its own, it is wide whenever the window is.</summary>
    public FrameShape Shape { get; private set; }

    /// <summary>How the frame around a piece lays its screen out, or for a piece outside any frame, the window's shape.</summary>
    public static FrameShape ShapeAround(Component piece) =>
        piece.GetComponentInParent<UprightFrame>()?.Shape ?? (WidePlace.WindowIsWide ? FrameShape.Wide : FrameShape.Upright);

    internal override void Apply()
    {
        if (Transform.Parent is not RectTransform parent)
            return;

        var room = parent.Size;
        var reference = Reference;
        if (Fits is { } fitted)
            reference.Y = fitted.Size.Y + (2 * Margin);
        var least = Least > 0 ? MathF.Min(Least, reference.Y) : reference.Y;
        var scale = Fitting(room, new Vector2(reference.X, least));
        var hasWide = WideReference != Vector2.Zero;
        var wideScale = hasWide ? Fitting(room, WideReference) : 0;
        var wide = WidePlace.WindowIsWide && (!hasWide || wideScale >= scale);
        Shape = wide ? FrameShape.Wide : room.Y < reference.Y - 0.5f && least < reference.Y ? FrameShape.Short : FrameShape.Upright;

        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        if (wide && hasWide)
        {
            rect.SizeDelta = Vector2.Max(WideReference, room / wideScale);
            rect.LocalScale = new Vector2(wideScale);
            return;
        }

        rect.SizeDelta = new Vector2(reference.X, MathF.Max(least, room.Y / scale));
        rect.LocalScale = new Vector2(scale);
        if (wide && LeftOf is not null)
            rect.AnchoredPosition = new Vector2(Aside(parent, reference.X * scale / 2), 0);
    }

    /// <summary>How far left of the middle a room so wide stands to keep clear of the piece at the right.</summary>
    private float Aside(RectTransform parent, float halfWidth)
    {
        var clear = RectUtility.ScreenRect(LeftOf!);
        if (!RectUtility.ScreenToLocal(parent, new Vector2(clear.X, clear.Y), out var edge))
            return 0;
        var bounds = parent.Rect;
        var middle = bounds.Center.X;
        var leftmost = bounds.X + Gap + halfWidth - middle;
        return MathF.Max(MathF.Min(0, edge.X - Gap - halfWidth - middle), MathF.Min(0, leftmost));
    }

    private static float Fitting(Vector2 room, Vector2 reference) => MathF.Min(1, MathF.Min(room.X / reference.X, room.Y / reference.Y));
}
