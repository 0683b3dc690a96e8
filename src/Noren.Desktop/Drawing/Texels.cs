using System.Runtime.CompilerServices;

namespace Noren.Desktop.Drawing;

internal static class Texels
{
    /// <summary>Copies a row from a column on, repeating its first and last pixel beyond its ends, so that tiles show no seams.</summary>
    public static void CopyClamped(ReadOnlySpan<uint> row, int from, Span<uint> target)
    {
        var before = Math.Max(0, -from);
        var inside = row[(from + before)..Math.Min(row.Length, from + target.Length)];
        target[..before].Fill(row[0]);
        inside.CopyTo(target[before..]);
        target[(before + inside.Length)..].Fill(row[^1]);
    }

    /// <summary>Averages each block of four pixels, also in place. They are premultiplied, so edges get no dark fringe.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> halved)
    {
        // Every other channel of a pixel is summed at once: the empty byte between them takes the carry.
        const uint alternate = 0x00FF00FF;
        const uint rounding = 0x00020002;
        var written = 0;
        for (var row = 0; row < height * width; row += 2 * width)
        {
            for (var i = row; i < row + width; i += 2)
            {
                var (a, b, c, d) = (pixels[i], pixels[i + 1], pixels[i + width], pixels[i + width + 1]);
                var even = (a & alternate) + (b & alternate) + (c & alternate) + (d & alternate) + rounding;
                var odd = ((a >> 8) & alternate) + ((b >> 8) & alternate) + ((c >> 8) & alternate) + ((d >> 8) & alternate) + rounding;
                halved[written++] = ((even >> 2) & alternate) | (((odd >> 2) & alternate) << 8);
            }
        }
    }
}
