namespace Noren.Engine.Widgets;

/// <summary>
/// Shortens a rectangle whose content scrolls to the height that its parent has room for, less a margin, but never makes it
/// taller than its full height: a short window shows fewer rows rather than smaller ones.
/// </summary>
public sealed class HeightWithin : Layout
{
    [field: Designer]
    public float Full { get; set; }

    [field: Designer]
    public float Margin { get; set; }

    internal override void Apply()
    {
        if (Transform.Parent is RectTransform parent)
            RectTransform.Size = RectTransform.Size with { Y = MathF.Min(Full, parent.Size.Y - Margin) };
    }
}
