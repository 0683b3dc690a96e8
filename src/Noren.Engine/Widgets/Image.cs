namespace Noren.Engine.Widgets;

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
    Tiled,
}

/// <summary>Fills start at the left, at the bottom, or clockwise from twelve o'clock.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite, or a plain rectangle of its colour while it has none.</summary>
public sealed class Image : Graphic
{
    [field: Designer]
    public Sprite? Sprite { get; set; }

    [field: Designer]
    public ImageType Type { get; set; }

    [field: Designer]
    public FillMethod FillMethod { get; set; }

    [field: Designer]
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Also marks the image as a picture, which shows nothing while it has no sprite.</summary>
    [field: Designer]
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to one pixel of a sliced border or of a tile.</summary>
    [field: Designer]
    public float PixelScale { get; set; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.PixelSize;
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var (sprite, area, color) = (Sprite ?? Sprite.White, RectTransform.Rect, Color * tint);
        if (area.IsEmpty || (PreserveAspect && Sprite is null))
            return;

        if (PreserveAspect && Type is (ImageType.Simple or ImageType.Filled))
        {
            var room = area.Size / sprite.PixelSize;
            area = Rect.FromCenter(area.Center, sprite.PixelSize * MathF.Min(room.X, room.Y));
        }

        switch (Type)
        {
            case ImageType.Sliced:
                list.AddSliced(sprite, area, color, PixelScale);
                break;
            case ImageType.Tiled:
                list.AddTiled(sprite, area, color, PixelScale);
                break;
            case ImageType.Filled when FillMethod == FillMethod.Radial:
                DrawWedge(list, sprite, area, color);
                break;
            case ImageType.Filled:
                var part = FillMethod == FillMethod.Horizontal ? new Rect(0, 0, FillAmount, 1) : new Rect(0, 0, 1, FillAmount);
                if (sprite.Border.IsEmpty)
                    list.AddPart(sprite, area, part, color);
                else
                    DrawSlicedPart(list, sprite, area, part, color);
                break;
            default:
                list.Add(sprite, area, color);
                break;
        }
    }

    // A bar with a border keeps its round ends, and is cut off where the fill ends.
    private void DrawSlicedPart(DrawList list, Sprite sprite, in Rect area, in Rect part, Color color)
    {
        var (outer, shown) = (list.Clip, Rect.FromMinMax(area.Min, area.Min + (area.Size * part.Size)).Transformed(list.Transform));
        list.Clip = outer?.Intersection(shown) ?? shown;
        list.AddSliced(sprite, area, color, PixelScale);
        list.Clip = outer;
    }

    // A quarter at a time, since only convex shapes can be cut to the sprite; the points lie well outside it.
    private void DrawWedge(DrawList list, Sprite sprite, in Rect area, Color color)
    {
        var centre = new Vector2(0.5f);
        for (var from = 0f; from < FillAmount; from += 0.25f)
        {
            var to = MathF.Min(FillAmount, from + 0.25f);
            list.AddPolygon(sprite, area, [centre, centre + (2 * Towards(from)), centre + (2 * Towards(to))], color);
        }

        static Vector2 Towards(float turns) => Maths.FromAngle(90 - (360 * turns));
    }
}
