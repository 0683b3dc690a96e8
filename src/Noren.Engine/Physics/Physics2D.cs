namespace Noren.Engine.Physics;

public readonly record struct CastHit(BoxCollider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Questions about the enabled colliders on the layers of a mask. None allocates or raises a contact.</summary>
public static class Physics2D
{
    /// <summary>Fills the buffer with the colliders that overlap the box, as far as they fit, and gives their number.</summary>
    public static int OverlapBox(Vector2 center, Vector2 size, int mask, Span<BoxCollider> buffer)
    {
        var (box, count) = (Rect.FromCenter(center, size), 0);
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in PhysicsWorld.ByLayer[BitOperations.TrailingZeroCount(layers)].Overlapping(box))
            {
                if (count < buffer.Length)
                    buffer[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>The bounds of the colliders that overlap the box, as <see cref="OverlapBox"/> finds them, and their number.</summary>
    public static int OverlapBoxBounds(Vector2 center, Vector2 size, int mask, Span<Rect> buffer)
    {
        var (box, count) = (Rect.FromCenter(center, size), 0);
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            var search = PhysicsWorld.ByLayer[BitOperations.TrailingZeroCount(layers)].Overlapping(box, buffer.Length - count);
            while (search.MoveNext() && count < buffer.Length)
                buffer[count++] = search.CurrentBounds;
        }

        return count;
    }

    /// <summary>The first collider that a travelling circle touches. One that it touches from the start is hit at distance 0.</summary>
    public static bool CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int mask, out CastHit hit) =>
        Cast(origin, radius, direction.Normalized(), distance, mask, isMove: false, out hit);

    /// <summary>A circle cast for walking: it passes triggers, and lets the circle leave or graze what it already touches.</summary>
    public static bool CircleSweep(Vector2 origin, float radius, Vector2 direction, float distance, int mask, out CastHit hit) =>
        Cast(origin, radius, direction.Normalized(), distance, mask, isMove: true, out hit);

    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, int mask, out CastHit hit) =>
        CircleCast(origin, 0, direction, distance, mask, out hit);

    private static bool Cast(Vector2 origin, float radius, Vector2 direction, float distance, int mask, bool isMove, out CastHit hit)
    {
        // A circle that passes a corner within a hair of touching meets it almost side-on, and stopping there would hold a walker
        // fast; letting it through sinks it no more than a ten-thousandth of its radius.
        const float grazing = -0.02f;
        var end = origin + (direction * MathF.Min(distance, 1e6f));
        var reach = Rect.FromMinMax(Vector2.Min(origin, end), Vector2.Max(origin, end)).Inflated(radius + 1e-3f);
        hit = default;
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in PhysicsWorld.ByLayer[BitOperations.TrailingZeroCount(layers)].Overlapping(reach))
            {
                var box = collider.Bounds;
                if (!RoundedBox.Cast(box, radius, origin, direction, out var travelled, out var normal))
                    continue;
                if (isMove && (collider.IsTrigger || Vector2.Dot(direction, normal) >= grazing))
                    continue;
                if (travelled <= distance && (hit.Collider is null || travelled < hit.Distance))
                    hit = new CastHit(collider, box.Clamp(origin + (direction * travelled)), normal, travelled);
            }
        }

        return hit.Collider is not null;
    }
}
