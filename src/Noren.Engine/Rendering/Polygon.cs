namespace Noren.Engine.Rendering;

internal static class Polygon
{
    /// <summary>Each side of a rectangle can add one corner to a convex polygon that it cuts, and two to a twisted quad.</summary>
    public const int CornersGained = 8;

    /// <summary>Cuts a polygon down to a rectangle, in place. The span needs room for <see cref="CornersGained"/> more.</summary>
    /// <returns>The number of corners left.</returns>
    public static int Clip(Span<Vertex> corners, int count, in Rect area)
    {
        Span<Vertex> spare = stackalloc Vertex[corners.Length];
        count = Cut(corners[..count], spare, Vector2.UnitX, area.X);
        count = Cut(spare[..count], corners, -Vector2.UnitX, -area.Right);
        count = Cut(corners[..count], spare, Vector2.UnitY, area.Y);
        return Cut(spare[..count], corners, -Vector2.UnitY, -area.Top);
    }

    private static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 inward, float edge)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inward) - edge, Vector2.Dot(to.Position, inward) - edge);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
