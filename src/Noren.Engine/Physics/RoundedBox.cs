/*
 * Sweeps a circle along a line by tracing its centre as a point against the grown box. Cast
 * handles an overlap at the start, then narrows a hit on the grown rectangle to a corner's arc
 * where needed, and takes the normal last. Direction must have length one, and the caller limits
 * the distance.
 */
namespace Noren.Engine.Physics;

/// <summary>A circle meets a box where its centre meets the box grown by the radius, with rounded corners.</summary>
internal static class RoundedBox
{
    public static bool Cast(Rect box, float radius, Vector2 origin, Vector2 direction, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, default);
        if (Vector2.DistanceSquared(origin, box.Clamp(origin)) > radius * radius)
        {
            if (!Enters(box.Inflated(radius), origin, direction, out distance))
                return false;

            var entry = origin + (direction * distance);
            var nearest = box.Clamp(entry);
            // Outside the box on both axes means the square corner was entered. A line that misses
            // the arc there misses the whole rounded shape.
            var isAtCorner = radius > 0 && nearest.X != entry.X && nearest.Y != entry.Y;
            if (isAtCorner && !EntersCircle(nearest, radius, origin, direction, out distance))
                return false;
        }

        normal = OutwardAt(box, origin + (direction * distance));
        return true;
    }

    private static bool Enters(Rect box, Vector2 origin, Vector2 direction, out float distance)
    {
        var exit = float.PositiveInfinity;
        distance = 0;
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }

            // The latest entry and earliest exit over both axes bound the overlap. Low 2, high 4
            // and direction -1 give exit -2, below distance 0, so a box behind is missed.
            distance = MathF.Max(distance, MathF.Min(low / direction[axis], high / direction[axis]));
            exit = MathF.Min(exit, MathF.Max(low / direction[axis], high / direction[axis]));
        }

        return distance <= exit;
    }

    private static bool EntersCircle(Vector2 centre, float radius, Vector2 origin, Vector2 direction, out float distance)
    {
        var along = Vector2.Dot(centre - origin, direction);
        var halfChordSquared = (radius * radius) - (Vector2.DistanceSquared(centre, origin) - (along * along));
        // Centre 5 along and 3 aside with radius 5: the half chord is 4, so the distance is 1.
        distance = MathF.Max(0, along - MathF.Sqrt(MathF.Max(0, halfChordSquared)));
        return halfChordSquared >= 0 && along >= 0;
    }

    /// <summary>From inside the box, out through its nearest side.</summary>
    private static Vector2 OutwardAt(Rect box, Vector2 point)
    {
        var outward = (point - box.Clamp(point)).Normalized();
        if (outward != Vector2.Zero)
            return outward;

        // Zero means the point is in the box or on its edge, so the shallower axis decides; a tie
        // goes to Y.
        var offset = point - box.Center;
        var depth = (box.Size / 2) - Vector2.Abs(offset);
        return depth.X < depth.Y ? new Vector2(MathF.CopySign(1, offset.X), 0) : new Vector2(0, MathF.CopySign(1, offset.Y));
    }
}
