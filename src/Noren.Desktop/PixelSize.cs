/*
 * Holds a width and height in pixels and parses them from text, with limits that only TryParse
 * enforces.
 */
using System.Globalization;

namespace Noren.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 160;
    public const int LargestSide = 8192;

    /// <summary>Reads a size written as 720x1280.</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        // Text without exactly two parts, such as 720, becomes 0 by 0, which the range check
        // refuses.
        size = text.Split('x', 'X') is [var width, var height] ? new PixelSize(Side(width), Side(height)) : default;
        return size is { Width: >= SmallestSide and <= LargestSide, Height: >= SmallestSide and <= LargestSide };

        // Signs, spaces and overflow give 0, which is out of range too.
        static int Side(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
    }
}
