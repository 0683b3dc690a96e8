namespace Noren.Engine.Rendering;

// Parts and points of a sprite run from (0, 0) at its bottom left to (1, 1).
public sealed partial class DrawList
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Stretches the sprite over an area.</summary>
    public void Add(Sprite sprite, in Rect area, Color color) =>
        Add(sprite.Texture, Within(area, sprite.Painted), new Rect(0, 0, sprite.Texture.Width, sprite.Texture.Height), color);

    /// <summary>Stretches the sprite between free corners: bottom left, top left, top right, bottom right.</summary>
    public void Add(Sprite sprite, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color colorA, Color colorB, Color colorC, Color colorD) =>
        Add(Stretch(sprite, a, b, c, d, (colorA, colorB, colorC, colorD), Additive));

    /// <summary>
    /// The quad of <see cref="Add(Sprite, Vector2, Vector2, Vector2, Vector2, Color, Color, Color, Color)"/> before it is placed on
    /// the screen, for what draws the very same quads every frame.
    /// </summary>
    public static Quad Stretch(
        Sprite sprite, Vector2 a, Vector2 b, Vector2 c, Vector2 d, (Color A, Color B, Color C, Color D) colors, bool additive = false)
    {
        var painted = sprite.Painted;
        return new Quad(
            sprite.Texture,
            Corner(painted.X, painted.Y, colors.A),
            Corner(painted.X, painted.Top, colors.B),
            Corner(painted.Right, painted.Top, colors.C),
            Corner(painted.Right, painted.Y, colors.D));

        Vertex Corner(float x, float y, Color color) =>
            new(Vector2.Lerp(Vector2.Lerp(a, d, x), Vector2.Lerp(b, c, x), y), sprite.TexelAt(new Vector2(x, y)), Tint(color, additive));
    }

    public void Add(Sprite sprite, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) =>
        Add(sprite, a, b, c, d, color, color, color, color);

    /// <summary>Shows only a part of the sprite, where it would be if the whole covered the area.</summary>
    public void AddPart(Sprite sprite, in Rect area, in Rect part, Color color) => Stretch(sprite, part, Within(area, part), color);

    /// <summary>Like <see cref="AddPart"/> for any convex part, such as the wedge of a radial fill.</summary>
    public void AddPolygon(Sprite sprite, in Rect area, ReadOnlySpan<Vector2> points, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[points.Length + Polygon.CornersGained];
        for (var i = 0; i < points.Length; i++)
            corners[i].Position = points[i];

        corners = corners[..Polygon.Clip(corners, points.Length, sprite.Painted)];
        foreach (ref var corner in corners)
            corner = new Vertex(area.Min + (corner.Position * area.Size), sprite.TexelAt(corner.Position), Tint(color));
        for (var first = 1; first + 1 < corners.Length; first += 2)
            Add(FanBlade(sprite.Texture, corners, first));
    }

    /// <summary>Stretches the middle and keeps the border, shrinking it evenly where the area is too small for it.</summary>
    /// <param name="borderScale">The length, in the area's space, of one pixel of the sprite.</param>
    public void AddSliced(Sprite sprite, in Rect area, Color color, float borderScale = 1)
    {
        if (area.IsEmpty)
            return;

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = area.Size / (low + high);
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + (low * scale), area.Max - (high * scale), area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.PixelSize, Vector2.One - (high / sprite.PixelSize), Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Insets that meet leave no middle, so the line where they meet is what stretches.
                var part = Cell(cuts, column, row);
                part = part with { Width = MathF.Max(part.Width, 1e-4f), Height = MathF.Max(part.Height, 1e-4f) };
                if (Cell(places, column, row) is { IsEmpty: false } place)
                    Stretch(sprite, part, place, color);
            }
        }
    }

    /// <summary>Repeats the sprite from the bottom left, cutting the last row and column.</summary>
    /// <param name="tileScale">The length, in the area's space, of one pixel of the sprite.</param>
    public void AddTiled(Sprite sprite, in Rect area, Color color, float tileScale = 1)
    {
        var tile = sprite.PixelSize * tileScale;
        var count = area.Size / tile;
        for (var row = 0; row < count.Y; row++)
        {
            for (var column = 0; column < count.X; column++)
            {
                var place = new Rect(area.X + (column * tile.X), area.Y + (row * tile.Y), tile.X, tile.Y);
                AddPart(sprite, place, Whole.Intersection(new Rect(0, 0, count.X - column, count.Y - row)), color);
            }
        }
    }

    private void Stretch(Sprite sprite, in Rect part, in Rect area, Color color)
    {
        var shown = part.Intersection(sprite.Painted);
        if (shown.IsEmpty)
            return;

        var share = Rect.FromMinMax((shown.Min - part.Min) / part.Size, Vector2.One - ((part.Max - shown.Max) / part.Size));
        var texels = Rect.FromMinMax(sprite.TexelAt(new Vector2(shown.X, shown.Top)), sprite.TexelAt(new Vector2(shown.Right, shown.Y)));
        Add(sprite.Texture, Within(area, share), texels, color);
    }

    private static Rect Within(in Rect area, in Rect part) =>
        new(area.X + (part.X * area.Width), area.Y + (part.Y * area.Height), part.Width * area.Width, part.Height * area.Height);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromMinMax(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
