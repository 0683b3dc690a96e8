/*
 * Subtracts the obstacles from the outline, shrinks what is left and hands its border, as directed
 * edges, to a corner graph that answers the questions about paths. While enabled, the surface is
 * the one that NavMesh asks. The graph is built when first read and kept until Rebuild drops it,
 * so whoever changes the outline, the obstacles or the clearance directly must call Rebuild
 * afterwards; AddObstacle does so itself.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using Polygon = NetTopologySuite.Geometries.Polygon;
using Shape = NetTopologySuite.Geometries.Geometry;

namespace Noren.Engine.Navigation;

/// <summary>
/// Gives the scene its walkable area: the outline less the obstacles, in world coordinates.
/// The mesh is built on the first question after a change.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>
    /// As a multiple of the clearance: a right-angled corner needs about 1.41 and stays sharp,
    /// while a much sharper one is cut off instead of growing a long spike.
    /// </summary>
    private const double CornerLimit = 1.5;

    private CornerGraph? _graph;

    [field: Designer] public List<Vector2> Outline { get; set; } = [];

    [field: Designer] public List<Rect> Obstacles { get; set; } = [];

    /// <summary>Obstacles of any shape, such as ponds.</summary>
    [field: Designer] public List<Vector2[]> Holes { get; set; } = [];

    /// <summary>The solid colliders on these layers are obstacles too, as they stand when the mesh is built.</summary>
    [field: Designer] public int SolidLayers { get; set; }

    /// <summary>How far an agent's centre stays from any edge.</summary>
    [field: Designer] public float Clearance { get; set; } = 0.4f;

    internal CornerGraph Graph => _graph ??= new CornerGraph(new WalkableArea(TraceEdges()));

    public void AddObstacle(Rect obstacle)
    {
        Obstacles.Add(obstacle);
        Rebuild();
    }

    public void Rebuild() => _graph = null;

    protected override void OnEnabled() => NavMesh.Surface = this;

    protected override void OnDisabled()
    {
        // Another surface may have been enabled since, and must stay in place.
        if (NavMesh.Surface == this)
            NavMesh.Surface = null;
    }

    /// <summary>
    /// A ring must be closed, so its first point is repeated; the zero-width buffer then rebuilds a
    /// ring that crosses itself as valid geometry.
    /// </summary>
    private static Shape ToShape(IReadOnlyList<Vector2> ring) =>
        new Polygon(new LinearRing([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))])).Buffer(0);

    private static Vector2[] Corners(Rect box) => [box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)];

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private List<Edge> TraceEdges()
    {
        var solids = FindSolids().Concat(Obstacles).Select(Corners).Concat(Holes).Select(ToShape).ToList();
        var area = ToShape(Outline);
        if (solids.Count > 0)
            area = OverlayNGRobust.Overlay(area, OverlayNGRobust.Union(solids), SpatialFunction.Difference);
        // Shrinking may split the area at narrow gaps; each piece becomes a region of its own.
        area = area.Buffer(-Clearance, new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = CornerLimit });

        var edges = new List<Edge>();
        for (var region = 0; region < area.NumGeometries; region++)
        {
            if (area.GetGeometryN(region) is not Polygon { IsEmpty: false } polygon)
                continue;

            foreach (var ring in polygon.Holes.Prepend(polygon.Shell))
            {
                // Drops the repeated closing point, and points that became equal as floats, since
                // an edge without length has no direction.
                var points = ring.Coordinates.Select(ToVector).Distinct().ToArray();
                // Shells run counterclockwise and holes clockwise, which keeps the area on the
                // left of each edge.
                if (ring.IsCCW != ReferenceEquals(ring, polygon.Shell))
                    Array.Reverse(points);
                for (var i = 0; i < points.Length; i++)
                    edges.Add(new Edge(points[i], points[(i + 1) % points.Length], points[(i + 2) % points.Length], region));
            }
        }

        return edges;
    }

    /// <summary>
    /// A collider counts as its bounding box, whatever its shape; triggers and those with a body
    /// are left out.
    /// </summary>
    private IEnumerable<Rect> FindSolids() =>
        PhysicsWorld.ByLayer.Where((_, layer) => Layers.Includes(SolidLayers, layer))
            .SelectMany(colliders => colliders.All)
            .Where(collider => collider is { IsTrigger: false, Body: null })
            .Select(collider => collider.Bounds);
}
