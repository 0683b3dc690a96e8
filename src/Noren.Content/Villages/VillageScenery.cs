using Noren.Content.Ground;
using Noren.Content.Scenery;

namespace Noren.Content.Villages;

/// <summary>Builds all of a stage that is not played with: ground, props, walls and the area that villagers can walk.</summary>
public static class VillageScenery
{
    /// <summary>Villagers walk round the colliders on this layer, as they do round the scenery.</summary>
    public const string ObstacleLayer = "Obstacle";

    private const float WallThickness = 0.5f;

    /// <param name="root">An object at the world's origin.</param>
    public static void Build(SceneObject root, StageLayout layout)
    {
        root.Child("Ground").Add<GroundRenderer>(ground => (ground.Layout, ground.SortingLayer) = (layout, SortingLayer.Ground));

        var scenery = root.Child("Scenery");
        foreach (var prop in layout.Props)
        {
            scenery.Child(prop.Kind.Name, prop.Place.X, prop.Place.Y).Add<PropRenderer>(renderer =>
                (renderer.Prop, renderer.IsSnowedOn, renderer.SortingLayer) = (prop, layout.IsWinter, prop.Kind.Layer));
        }

        // Guests who wait in a line keep out from behind them.
        scenery.Add<StandingScenery>(standing => standing.Pictures =
            [.. layout.Props.Where(prop => prop.Kind.Layer == SortingLayer.Default).Select(prop => (prop.Place.Y, prop.Picture))]);

        foreach (var place in layout.Plan.Koinobori)
            Koinobori.Build(scenery.Child("Koinobori", place.X, place.Y));

        var solids = Solids(layout).ToList();
        var walls = root.Child("Walls");
        walls.Layer = Layers.Index("Collision");
        foreach (var box in solids.Concat(Boundary(layout.Outline)).Concat(layout.Props.SelectMany(prop => prop.Barriers)))
            walls.Add<BoxCollider>(wall => (wall.Offset, wall.Size) = (box.Center, box.Size));

        root.Child("Navigation").Add<NavSurface>(surface =>
        {
            surface.SolidLayers = Layers.Mask(ObstacleLayer);
            surface.Outline = [.. layout.Outline];
            surface.Obstacles = [.. solids, .. layout.Plan.Fields.SelectMany(FenceBesideGate)];
        });
    }

    private static IEnumerable<Rect> Solids(StageLayout layout) =>
        layout.Props.SelectMany(prop => prop.Solids).Concat(layout.Plan.Koinobori.Select(Koinobori.Foot))
            .Where(layout.Terrain.Walkable.Overlaps).Concat(layout.Plan.Solids);

    private static IEnumerable<Rect> Boundary(IReadOnlyList<Vector2> outline) => outline.Select((from, i) =>
    {
        var to = outline[(i + 1) % outline.Count];
        var along = (to - from).Normalized();
        var farCorner = to + (new Vector2(along.Y, -along.X) * WallThickness);
        return Rect.FromMinMax(Vector2.Min(from, farCorner), Vector2.Max(from, farCorner));
    });

    /// <summary>The zone brings its own colliders, but paths must know of its fence from the start.</summary>
    private static IEnumerable<Rect> FenceBesideGate(Rect field)
    {
        var wing = (field.Width - StageLayout.ZoneGateWidth) / 2;
        Rect[] lines =
        [
            field with { Width = 0 },
            field with { Height = 0 },
            field with { X = field.Right, Width = 0 },
            new(field.X, field.Top, wing, 0),
            new(field.Right - wing, field.Top, wing, 0),
        ];
        return lines.Select(line => line.Inflated(WallThickness / 2));
    }
}
