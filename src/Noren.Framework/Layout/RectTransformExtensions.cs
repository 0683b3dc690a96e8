/// <summary>
/// Adds short helpers to RectTransform for reading and setting its size, casting to it and filling
/// the parent.
/// </summary>
public static class RectTransformExtensions
{
    public static Vector2 GetSize(this RectTransform rect) => rect.Size;

    public static float GetWidth(this RectTransform rect) => rect.Size.X;

    public static float GetHeight(this RectTransform rect) => rect.Size.Y;

    /// <summary>Resizes around the pivot, whatever the anchors.</summary>
    public static void SetSize(this RectTransform rect, Vector2 size) => rect.Size = size;

    /// <summary>
    /// Null comes back for a null transform as well as for one of another type.
    /// </summary>
    public static RectTransform? AsRectTransform(this Transform? transform) => transform as RectTransform;

    /// <summary>Stretches the rectangle over its parent.</summary>
    public static void FullScreen(this RectTransform rect, bool resetScale = true)
    {
        if (resetScale)
            rect.LocalScale = Vector2.One;
        // The anchors span the parent from corner to corner, and the zero offsets set last leave
        // no margin on any side.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
