namespace Noren.Engine.Widgets;

/// <summary>
/// Places a rectangle inside an upright frame where it would stand, and as large as it would be, in the room around the frame:
/// for a copy that has to lie over what is drawn there, whatever the window's shape.
/// </summary>
public sealed class OutsideFrame : Layout
{
    /// <summary>A point of the room around the frame, as a share of its size.</summary>
    [field: Designer]
    public Vector2 Anchor { get; set; }

    [field: Designer]
    public Vector2 Offset { get; set; }

    internal override void Apply()
    {
        if (GetComponentInParent<UprightFrame>()?.Transform.Parent is not RectTransform room || Transform.Parent is not { } parent)
            return;

        var area = room.Rect;
        RectTransform.Position = room.TransformPoint(area.Min + (area.Size * Anchor) + Offset);
        RectTransform.LocalScale = room.WorldScale / parent.WorldScale;
    }
}
