/*
 * Stamps stones onto the painter's mesh, with the painter's own scatter, so it must run after the
 * ground that the stones lie on. Lay works out the free sand first, then lays forecourts, roads,
 * lanes and stepping stones in turn. Bricks, flagstones and cobbles start from the grid of Courses
 * and are kept or dropped by where they fall, whereas stepping stones follow a smoothed line.
 */
using Noren.Content.Villages;

namespace Noren.Content.Ground;

/// <summary>Lays the stones: worn bricks under the shops, flagged roads, cobbled lanes and stepping stones.</summary>
internal sealed class Paving(GroundMesh mesh, Scatter scatter, Season season)
{
    private static readonly Vector2 Brick = new(0.66f, 0.46f);
    private static readonly Vector2 Flagstone = new(0.82f, 0.6f);
    private static readonly Vector2 ForecourtReach = new(3.9f, 2.3f);
    private static readonly Vector2 Cobble = new(0.6f, 0.44f);

    public void Lay(StageLayout layout)
    {
        var road = layout.Terrain.Of(Surface.Flagstones);
        var lanes = layout.Terrain.Of(Surface.Cobbles);
        // A brick is tested by its centre and reaches about 0.4 to its corner, so margins of 0.55
        // keep whole bricks off the sand's edge, the roads and the lanes.
        var sand = layout.Terrain.Sand.Grown(-0.55f) - Region.Union([road, lanes]).Grown(0.55f);
        foreach (var front in layout.Buildings.Values)
            LayForecourt(front, sand);

        foreach (var place in Courses(road.Bounds, Flagstone).Where(road.Contains))
        {
            // Base is listed twice, so that about half the flagstones take it and a quarter each
            // go light or dark.
            var shade = scatter.Pick(season.Stone.Light, season.Stone.Base, season.Stone.Base, season.Stone.Dark);
            mesh.Stamp(Art.Ground.Paver, scatter.Near(place, 0.025f), shade, Flagstone * scatter.Between(0.96f, 1.06f));
        }

        LayCobbles(lanes);
        foreach (var steps in layout.Plan.Shapes.Where(shape => shape.Surface == Surface.Steps))
        {
            foreach (var place in Curves.Walk(Curves.Smoothed(steps.Points, closed: false), () => scatter.Between(0.92f, 1.05f)))
            {
                var stone = scatter.Pick(Art.Ground.Step1, Art.Ground.Step2, Art.Ground.Step3);
                // The width scales the stone, and steps without one count as 1.
                mesh.Stamp(stone, scatter.Near(place, 0.12f), Color.White, (steps.Width ?? 1) * scatter.Between(0.85f, 1.05f));
            }
        }
    }

    /// <summary>Round stones of every size and shade, set in sand that shows between them.</summary>
    private void LayCobbles(Region lanes)
    {
        mesh.Fill(lanes, season.Sand.Dark.WithAlpha(0.4f));
        var bed = lanes.Grown(-0.14f);
        // Stones are nudged before the test, so it judges where each will really lie; the bed's
        // inset of 0.14 holds their centres back from the lane's edge.
        foreach (var place in Courses(lanes.Bounds, Cobble).Select(place => scatter.Near(place, 0.06f)).Where(bed.Contains))
        {
            var stone = scatter.Pick(Art.Ground.Cobble1, Art.Ground.Cobble2, Art.Ground.Cobble3);
            var shade = scatter.Pick(season.Stone.Light, season.Stone.Base, season.Stone.Base, season.Stone.Dark, season.Sand.Light);
            mesh.Stamp(stone, place, shade, scatter.Between(0.86f, 1.08f), scatter.Sometimes(0.5f));
        }
    }

    /// <summary>The bricks thin out and sink into the sand away from the door.</summary>
    private void LayForecourt(Vector2 front, Region sand)
    {
        foreach (var place in Courses(Rect.FromCenter(front, ForecourtReach * 2), Brick).Where(sand.Contains))
        {
            // One at the door, zero on an ellipse 3.9 by 2.3 away, and negative in the corners of
            // the box beyond it.
            var nearness = 1 - ((place - front) / ForecourtReach).Length();
            // Bricks are certain until nearness drops below 0.25. At 0.1 the chance is 0.4, and
            // only 0.03 is added to the random alpha, so the last few are faint as well as sparse.
            if (scatter.Sometimes(nearness * 4))
                mesh.Stamp(Art.Ground.Paver, place, season.Sand.Dark.WithAlpha(scatter.Between(0.2f, 0.4f) + (nearness * 0.3f)), Brick);
        }
    }

    /// <summary>Running bond on one grid for the whole village, so that neighbouring patches line up.</summary>
    private static IEnumerable<Vector2> Courses(Rect area, Vector2 stone) =>
        from row in Enumerable.Range((int)MathF.Floor(area.Y / stone.Y), (int)(area.Height / stone.Y) + 2)
        from column in Enumerable.Range((int)MathF.Floor(area.X / stone.X) - 1, (int)(area.Width / stone.X) + 3)
        select new Vector2(column + ((row & 1) * 0.5f), row) * stone;
}
