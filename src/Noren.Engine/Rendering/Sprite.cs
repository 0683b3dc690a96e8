namespace Noren.Engine.Rendering;

/// <summary>A picture with a size and a pivot. Its transparent margins count towards its size but are neither stored nor drawn.</summary>
public sealed class Sprite : Asset
{
    public const float PixelsPerUnit = 64;

    /// <summary>A sprite over a whole texture; the pivot runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Sprite(Texture texture, Vector2 pivot)
    {
        (Name, Texture, Pivot) = (texture.Name, texture, pivot);
        PixelSize = new Vector2(texture.Width, texture.Height);
    }

    /// <summary>One plain unit square, for tinting.</summary>
    public static Sprite White { get; } = CreateWhite();

    public Texture Texture { get; }

    public Vector2 Pivot { get; }

    /// <summary>The size in the pixels it was drawn in, however finely it was baked.</summary>
    public Vector2 PixelSize { get; internal init; }

    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The area it covers, in units from its pivot.</summary>
    public Rect Bounds => AreaAt(Size);

    /// <summary>The area that it paints, in units from its pivot: its bounds without the transparent margins.</summary>
    public Rect PaintedBounds => new(
        Bounds.X + (Painted.X * Size.X), Bounds.Y + (Painted.Y * Size.Y), Painted.Width * Size.X, Painted.Height * Size.Y);

    public Border Border { get; internal init; }

    /// <summary>For one layer of a drawing: where its pivot lies, in units from the drawing's pivot.</summary>
    public Vector2 Offset { get; internal init; }

    /// <summary>The part of the sprite that the texture covers, from 0 to 1.</summary>
    internal Rect Painted { get; init; } = new(0, 0, 1, 1);

    /// <summary>The area it covers around its pivot when stretched to a size.</summary>
    public Rect AreaAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The texture pixel under a point of the sprite given from 0 to 1.</summary>
    internal Vector2 TexelAt(Vector2 point) =>
        new((point.X - Painted.X) / Painted.Width * Texture.Width, (Painted.Top - point.Y) / Painted.Height * Texture.Height);

    private static Sprite CreateWhite()
    {
        var texture = new Texture(1, 1) { Name = "white" };
        texture.Pixels.Fill(byte.MaxValue);
        return new Sprite(texture, new Vector2(0.5f)) { PixelSize = new Vector2(PixelsPerUnit) };
    }
}
