/*
 * Describes a rectangle with y pointing up, whose far edges, centre and tests are worked out on
 * demand. Nothing forbids a negative size: Intersection yields one for rectangles that lie apart,
 * and IsEmpty is how to tell.
 */
namespace Noren.Engine.Geometry;

/// <summary>An upright rectangle given by its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public float Right => X + Width;

    public float Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>
    /// Points on the edge count as inside, whereas Overlaps leaves out rectangles that merely
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>
    /// Spans of 0 to 2 and 5 to 6 give min 5, max 2 and so width -3.
    /// </summary>
    public Rect Intersection(Rect other) => FromMinMax(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each side adds its absolute extent on both axes, so a quarter turn makes 4 by 2 into 2
        // by 4.
        var size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }
}
