/*
 * Keeps just the filled height of each column, so gaps beneath a placed rectangle stay unused.
 */
namespace Noren.Desktop.Drawing;

/// <summary>Packs rectangles into a grid as they come, each as low as it will go.</summary>
internal sealed class Skyline(int columns, int rows)
{
    private readonly int[] _heights = new int[columns];

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        for (var left = 0; left + width <= columns; left++)
        {
            // Moving right off an equally high column cannot lower the top.
            if (left > 0 && _heights[left] == _heights[left - 1])
                continue;

            var top = 0;
            foreach (var column in _heights.AsSpan(left, width))
                top = Math.Max(top, column);
            if (top < y)
                (x, y) = (left, top);
        }

        // If no position was wide enough, y is still int.MaxValue, and y + height would overflow.
        if (y > rows - height)
            return false;

        _heights.AsSpan(x, width).Fill(y + height);
        return true;
    }
}
