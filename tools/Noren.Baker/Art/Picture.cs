/*
 * Rasterises an SVG at its size times a density and keeps just the rectangle that holds paint.
 * Paint sizes the canvas, draws, asks PaintedArea for that rectangle and copies its rows into a
 * tightly packed array. Canvas keeps the full size and Trim the rectangle's place on it, so the
 * cut pixels can be put back where they were.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Noren.Baker.Art;

/// <summary>The painted part of a canvas, as premultiplied RGBA rows from the top.</summary>
public sealed record Picture(SKSizeI Canvas, SKRectI Trim, byte[] Pixels)
{
    private const int LargestSide = 4000;

    // Cutting right at the paint would shave the soft edge that filtering gives a small sprite.
    private const int Margin = 4;

    public bool IsBlank => !Pixels.AsSpan().ContainsAnyExcept((byte)0);

    public static Picture Paint(string svg, Vector2 size, float density)
    {
        var canvasSize = new SKSizeI(Math.Max(1, (int)MathF.Round(size.X * density)), Math.Max(1, (int)MathF.Round(size.Y * density)));
        if (Math.Max(canvasSize.Width, canvasSize.Height) > LargestSide)
            throw new SourceException($"Baked at {canvasSize.Width}x{canvasSize.Height}, over {LargestSide} a side: lower data-density.");

        using var drawing = new SKSvg();
        var picture = drawing.FromSvg(svg) ?? throw new SourceException("This is not a drawing that can be painted.");
        using var bitmap = new SKBitmap(canvasSize.Width, canvasSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own scale, so the drawing fills the canvas exactly even after its
        // sides were rounded.
        canvas.Scale(canvasSize.Width / picture.CullRect.Width, canvasSize.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);

        // Viewed as one uint per pixel, a fully transparent pixel is 0, which makes the search for
        // paint a plain comparison.
        var painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var trim = PaintedArea(painted, canvasSize);
        var pixels = new byte[trim.Width * trim.Height * sizeof(uint)];
        for (var y = 0; y < trim.Height; y++)
        {
            var row = painted.Slice((trim.Top + y) * canvasSize.Width + trim.Left, trim.Width);
            MemoryMarshal.AsBytes(row).CopyTo(pixels.AsSpan(y * trim.Width * sizeof(uint)));
        }

        return new(canvasSize, trim, pixels);
    }

    private static SKRectI PaintedArea(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        // Starts inside out, so that the first painted row sets all four edges; a blank canvas
        // leaves the width negative.
        var area = new SKRectI(size.Width, size.Height, 0, 0);
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            var (first, last) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u));
            if (first >= 0)
                area = new(Math.Min(area.Left, first), Math.Min(area.Top, y), Math.Max(area.Right, last + 1), y + 1);
        }

        // Paint in columns 2 to 50 of 100 gives 2..51, widened to -2..55 and clipped to 0..55. A
        // blank canvas yields one transparent pixel rather than an empty array.
        return area.Width > 0 ? SKRectI.Intersect(SKRectI.Inflate(area, Margin, Margin), SKRectI.Create(size)) : SKRectI.Create(1, 1);
    }
}
