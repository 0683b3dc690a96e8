/*
 * Wraps a planar geometry so that ground areas can be combined, measured, tested for points and
 * cut up for drawing. The factories turn float vectors into the library's double coordinates, and
 * the operations hand back a new region, leaving their operands as they were. Edges and Triangles
 * lead back to float vectors, as rings that repeat their first point at the end, so a triangle
 * comes as four points.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;
using Polygon = NetTopologySuite.Geometries.Polygon;
using Shape = NetTopologySuite.Geometries.Geometry;

namespace Noren.Content.Ground;

/// <summary>Any part of the ground, possibly in several pieces and with holes.</summary>
internal sealed class Region
{
    private readonly Shape _shape;
    /// <summary>
    /// Indexes this very shape, so the two fields must be set together, as the constructor does.
    /// </summary>
    private readonly IndexedPointInAreaLocator _locator;

    private Region(Shape shape) => (_shape, _locator) = (shape, new IndexedPointInAreaLocator(shape));

    /// <summary>
    /// An empty shape has a null envelope, which holds no usable numbers, hence the default
    /// rectangle.
    /// </summary>
    public Rect Bounds => _shape.EnvelopeInternal is { IsNull: false } box
        ? new Rect((float)box.MinX, (float)box.MinY, (float)box.Width, (float)box.Height)
        : default;

    /// <summary>The closed edges, each running with the region on its left and ending where it began.</summary>
    public IEnumerable<Vector2[]> Edges => PolygonExtracter.GetPolygons(_shape).Cast<Polygon>().Where(piece => !piece.IsEmpty)
        .SelectMany(piece => piece.Holes.Select(hole => Turning(hole, anticlockwise: false)).Prepend(Turning(piece.Shell, true)));

    public IEnumerable<Vector2[]> Triangles =>
        _shape.IsEmpty ? [] : PolygonExtracter.GetPolygons(PolygonTriangulator.Triangulate(_shape)).Select(Points);

    public static Region operator -(Region whole, Region part) => new(whole._shape.Difference(part._shape));

    /// <summary>
    /// A ring must end on its first point, so that corner is appended; an empty list fails at
    /// corners[0].
    /// </summary>
    public static Region Within(IReadOnlyList<Vector2> corners) => new(new Polygon(new LinearRing(Coordinates([.. corners, corners[0]]))));

    public static Region Within(Rect box) => Within([box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)]);

    /// <summary>
    /// The buffer reaches out to both sides, so a width of 2 needs a distance of 1.
    /// </summary>
    public static Region Along(IEnumerable<Vector2> line, float width) => new(new LineString(Coordinates(line)).Buffer(width / 2));

    /// <summary>
    /// Buffering by zero dissolves overlapping pieces into one outline; no parts at all give an
    /// empty region.
    /// </summary>
    public static Region Union(IEnumerable<Region> parts) => new(new GeometryCollection([.. parts.Select(part => part._shape)]).Buffer(0));

    /// <summary>A negative margin shrinks it.</summary>
    public Region Grown(float margin) => new(_shape.Buffer(margin));

    /// <summary>Rounds the sharp corners that are left where shapes meet.</summary>
    public Region Rounded(float radius) => Grown(radius).Grown(-2 * radius).Grown(radius);

    /// <summary>
    /// A point exactly on the edge counts as inside.
    /// </summary>
    public bool Contains(Vector2 point) => _locator.Locate(new Coordinate(point.X, point.Y)) != Location.Exterior;

    public bool Overlaps(Rect box) => Bounds.Overlaps(box) && _shape.Intersects(Within(box)._shape);

    private static Coordinate[] Coordinates(IEnumerable<Vector2> points) => [.. points.Select(point => new Coordinate(point.X, point.Y))];

    private static Vector2[] Points(Shape shape) => [.. shape.Coordinates.Select(point => new Vector2((float)point.X, (float)point.Y))];

    /// <summary>
    /// Shells run anticlockwise and holes clockwise, which keeps the region on the left; Rim turns
    /// the edge's direction by 90 degrees to find inwards and relies on this.
    /// </summary>
    private static Vector2[] Turning(LinearRing ring, bool anticlockwise) =>
        Points(Orientation.IsCCW(ring.Coordinates) == anticlockwise ? ring : ring.Reverse());
}
