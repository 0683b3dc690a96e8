using Noren.Content.Villages;

namespace Noren.Content.Ground;

/// <summary>The areas that a layout's shapes add up to.</summary>
internal sealed class Terrain
{
    /// <summary>
    /// How far the running camera sees past a player who stands at the boundary, across in a window up to 21:9 and up and down in
    /// one as tall as 9:16, with some to spare.
    /// </summary>
    private static readonly Vector2 Sight = new(40, 24);

    private readonly LayoutPlan _plan;

    public Terrain(LayoutPlan plan)
    {
        _plan = plan;
        Walkable = Region.Within(plan.Outline);
        World = Rect.FromMinMax(Walkable.Bounds.Min - Sight, Walkable.Bounds.Max + Sight);
        (Water, Ice, Soil) = (Of(Surface.Water).Rounded(0.6f), Of(Surface.Ice), Of(Surface.Soil));
        // A cobbled lane brings a sandy verge of its own, even across a lawn.
        Sand = (Region.Union([Of(Surface.Sand) - Of(Surface.Lawn), Of(Surface.Cobbles).Grown(0.35f)]) - Water.Grown(0.6f)).Rounded(0.6f);
        Sunken = Region.Union([Sand, Soil, Water, Ice]);
    }

    /// <summary>All that the camera can ever show.</summary>
    public Rect World { get; }

    public Region Walkable { get; }

    public Region Sand { get; }

    public Region Soil { get; }

    public Region Water { get; }

    public Region Ice { get; }

    /// <summary>All that is not grass or snow.</summary>
    public Region Sunken { get; }

    public Region Of(Surface surface) => Region.Union(_plan.Shapes.Where(shape => shape.Surface == surface).Select(shape =>
        shape.Width is { } width
            ? Region.Along(Curves.Smoothed(shape.Points, closed: false), width)
            : Region.Within(Curves.Smoothed(shape.Points, closed: true))));
}
