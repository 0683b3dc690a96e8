/*
 * Makes the full list of props for a layout: those placed by hand, then those along rows, then the
 * trees of the woods. Rows are planted without checks, while a wood's tree is kept only if it
 * stands clear of the play area, landmarks and earlier props. One seeded Scatter runs through all
 * three stages, so their order decides the outcome. Adding or moving a draw changes everything
 * planted after it.
 */
using Noren.Content.Ground;
using Noren.Content.Villages;

namespace Noren.Content.Scenery;

/// <summary>Turns a layout's rows and woods into single props.</summary>
internal static class Planting
{
    public static List<Prop> Plant(LayoutPlan plan, Terrain terrain)
    {
        var scatter = new Scatter(seed: 3);
        // The list is made at once, so these tints are drawn before the rows take their turn.
        // Built props keep the tint they have.
        var props = plan.Props.Select(prop => prop.Kind.IsWild ? prop with { Tint = Tint(scatter) } : prop).ToList();
        foreach (var row in plan.Rows)
            props.AddRange(Curves.Walk(row.Points, () => row.Spacing).Select(place => Grow(row, place, scatter)));

        var landmarks = plan.Props.Where(prop => !prop.Kind.IsWild).Select(prop => prop.Picture).ToList();
        var taken = Region.Union([terrain.Walkable.Grown(1.3f), terrain.Sunken.Grown(0.7f)]);
        // Negative growth shrinks the water, so a crown may overhang its outer 0.6.
        var inSight = Region.Union([terrain.Walkable.Grown(0.5f), terrain.Water.Grown(-0.6f), terrain.Ice, terrain.Soil]);
        foreach (var wood in plan.Woods)
        {
            // A wood is a rectangle: its first point is the lowest corner and its second the
            // highest.
            var area = Rect.FromMinMax(wood.Points[0], wood.Points[1]);
            foreach (var place in scatter.Over(area, wood.Spacing, astray: 0.22f))
            {
                var tree = Grow(wood, place, scatter);
                // Trimmed on all sides, so that the thin edge of a picture may overlap what the
                // checks below protect.
                var crown = tree.Picture.Inflated(-0.6f);
                // Tests the two upper corners of the crown, the part that reaches furthest up over
                // the ground behind the tree.
                var hidesPlay = inSight.Contains(crown.Max) || inSight.Contains(new Vector2(crown.X, crown.Top));
                // Only a tree that stands lower than the landmark's middle counts as being in
                // front of it.
                var hidesSight = landmarks.Exists(sight => sight.Overlaps(crown) && place.Y < sight.Center.Y);
                // Trees already accepted are in this list too. With a spacing of 3, anything
                // nearer than 1.5 rules the place out.
                var isCrowded = props.Exists(other => Vector2.Distance(other.Place, place) < wood.Spacing / 2);
                if (!taken.Contains(place) && !hidesPlay && !hidesSight && !isCrowded)
                    props.Add(tree);
            }
        }

        return props;
    }

    /// <summary>
    /// A wild kind strays a little from its place, varies in size from 0.84 to 1.14 and is mirrored
    /// half the time. A built kind stands exactly on the place at full size.
    /// </summary>
    private static Prop Grow(Sowing sowing, Vector2 place, Scatter scatter)
    {
        var kind = scatter.Pick(sowing.Kinds);
        return kind.IsWild
            ? new Prop(kind, scatter.Near(place, 0.2f), scatter.Between(0.84f, 1.14f), scatter.Sometimes(0.5f)) { Tint = Tint(scatter) }
            : new Prop(kind, place);
    }

    /// <summary>A little shade or sun, warmer or cooler, but never a change of colour.</summary>
    private static Color Tint(Scatter scatter)
    {
        // One shared brightness keeps the channels close together: the darkest blue is 0.93 *
        // 0.93, about 0.86, and the darkest red about 0.89.
        var light = scatter.Between(0.93f, 1);
        return new Color(light * scatter.Between(0.96f, 1), light * scatter.Between(0.97f, 1), light * scatter.Between(0.93f, 1));
    }
}
