/*
 * Turns a layout into one GroundMesh, in which later patches cover earlier ones, so the order of
 * calls in Paint is the layering of the picture. Turf and fields go down first, then hollows and
 * ponds, litter, Paving's stones, and last the shadows and glows under the props. The steps share
 * one mesh and one Scatter, so moving a step can change the random choices of those after it as
 * well as what covers what. Call Paint once for each painter, as a second call would add
 * everything to the same mesh again.
 */
using Noren.Content.Scenery;
using Noren.Content.Villages;

namespace Noren.Content.Ground;

/// <summary>Paints a layout's ground from the bottom up.</summary>
internal sealed class GroundPainter(StageLayout layout)
{
    private static readonly Color Ink = Color.Hex(0x47282E);
    private static readonly Color Lamplight = Color.Hex(0xFFCF7A, 0.6f);
    private static readonly Shades Water = new(0xC8F4EE, 0x74D2DA, 0x48A9CC);
    private static readonly Shades Ice = new(0xF1FAFF, 0xBFE3F7, 0x8FC4EC);
    private static readonly Shades Soil = new(0xC99A6B, 0xB5835A, 0x93644A);

    private readonly GroundMesh _mesh = new();
    private readonly Scatter _scatter = new(seed: 7);
    private readonly Season _season = layout.IsWinter ? Season.Winter : Season.Spring;
    private readonly Terrain _terrain = layout.Terrain;

    public GroundMesh Paint()
    {
        var turf = Region.Within(_terrain.World) - _terrain.Sunken;
        _mesh.Fill(turf, _season.Turf.Base);
        // Only a blob's centre is tested against the region, so some spill over the edge of the
        // turf; the hollows and ponds come later and cover what falls on them.
        Mottle(turf, _season.Turf, spacing: 3.6f, strength: 0.55f);
        foreach (var field in layout.Plan.Fields)
            PaintField(field);

        PaintHollow(_terrain.Sand, _season.Sand);
        PaintHollow(_terrain.Soil, Soil);
        PaintPond(_terrain.Water, Water, Art.Ground.Ripple);
        PaintPond(_terrain.Ice, Ice, Art.Ground.Glint);

        var open = turf.Grown(-0.3f);
        foreach (var litter in _season.OnTurf)
            Strew(open, litter);

        // The shops sweep their own fronts, which keeps the pads easy to read.
        var swept = layout.Buildings.Values.Select(front => Region.Within(Rect.FromCenter(front, new Vector2(8.4f, 5.2f))));
        // Litter keeps 0.7 inside the sand's edge, and clear of the shop fronts and of a margin
        // round roads and lanes, because the stones are laid afterwards and would cut through it.
        var unswept = _terrain.Sand.Grown(-0.7f) - Region.Union([.. swept, _terrain.Of(Surface.Flagstones).Grown(0.6f), _terrain.Of(Surface.Cobbles).Grown(0.4f)]);
        foreach (var litter in _season.OnSand)
            Strew(unswept, litter);

        new Paving(_mesh, _scatter, _season).Lay(layout);
        foreach (var prop in layout.Props)
            PaintUnder(prop);
        return _mesh;
    }

    private void PaintField(Rect fence)
    {
        var (field, shades) = (Region.Within(fence).Grown(0.25f), _season.Field);
        Pool(field, shades.Dark);
        var middle = Region.Within(fence.Inflated(-1.6f)).Grown(1.2f);
        _mesh.Fill(middle, shades.Base);
        ScallopedRim(middle).Scalloped(shades.Dark, 0);
        _mesh.Stamp(Art.Ground.Blob2, fence.Center, shades.Light.WithAlpha(0.45f), fence.Size * 0.98f);
        _mesh.Stamp(Art.Ground.Blob3, fence.Center, shades.Light.WithAlpha(0.6f), fence.Size * 0.62f);
        // Single throws unless the shrunken region has exactly one outline, so a fence must be
        // large enough to leave some middle after these insets.
        foreach (var place in Curves.Walk(middle.Grown(-0.35f).Edges.Single(), () => _scatter.Between(0.5f, 1.4f)))
            _mesh.Stamp(Art.Ground.Tuft3, _scatter.Near(place, 0.3f), shades.Dark, _scatter.Between(0.7f, 1.1f), _scatter.Sometimes(0.5f));
    }

    private void PaintHollow(Region hollow, Shades shades)
    {
        // Reaches 0.08 under the surrounding turf, so that no gap shows along the join.
        _mesh.Fill(hollow.Grown(0.08f), shades.Base);
        Mottle(hollow.Grown(-1.7f), shades with { Dark = shades.Dark.WithAlpha(0.35f) }, spacing: 3, strength: 0.6f, largest: 0.95f);
        var floor = hollow.Grown(-0.5f);
        Strew(floor, new Litter(2.1f, shades.Dark.WithAlpha(0.7f), Art.Ground.Pebbles));
        Strew(floor, new Litter(3, Color.White.WithAlpha(0.55f), Art.Ground.Pebbles));

        var rim = ScallopedRim(hollow);
        rim.Scalloped(shades.Dark, 0.06f, drop: 0.16f);
        Overhang(rim, _season.Verge);
    }

    private void PaintPond(Region pond, Shades shades, Sprite glitter)
    {
        _mesh.Fill(pond.Grown(0.08f), shades.Base);
        // Shrinking by 1.3 and growing by 0.4 leaves the deeper water 0.9 from the bank, and drops
        // it from any arm narrower than 2.6, which the first step wipes out. The next pool does
        // the same at 1.9 from the bank.
        Pool(pond.Grown(-1.3f).Grown(0.4f), Color.Lerp(shades.Base, shades.Dark, 0.35f));
        Pool(pond.Grown(-2.6f).Grown(0.7f), Color.Lerp(shades.Base, shades.Dark, 0.75f));
        Strew(pond.Grown(-0.85f), new Litter(1.9f, Color.White.WithAlpha(0.65f), glitter));

        var rim = ScallopedRim(pond);
        rim.Scalloped(shades.Light, 0.2f, drop: 0.36f);
        rim.Plain(_season.Bank, 0.17f, drop: 0.36f);
        // Comes last, so that the turf's lip lies over the shallows and the bank.
        Overhang(rim, Ink);
    }

    private void Overhang(Rim rim, Color line)
    {
        // The line reaches 0.045 further than the turf painted over it, and that margin is all
        // that stays visible as an outline.
        rim.Scalloped(line, 0.045f);
        rim.Scalloped(_season.Turf.Base, 0);
        rim.Feather(_season.Turf.Base);
    }

    private void PaintUnder(Prop prop)
    {
        var kind = prop.Kind;
        for (var i = 0; kind.Sheds is not null && i < 7; i++)
            _mesh.Stamp(kind.Sheds, _scatter.Near(prop.Place, 1.9f), Color.White, 1, _scatter.Sometimes(0.5f));
        // The pool of light is flattened to suit the ground: a glow of 3 is stamped 3 wide and
        // 1.98 high.
        if (layout.IsWinter && kind.Glow > 0)
            _mesh.Stamp(Art.Ground.Glow, prop.Place, Lamplight, new Vector2(1, 0.66f) * kind.Glow);
        if (kind.Shadow is { } shadow)
            _mesh.Stamp(Art.Ground.Disc, prop.Place + new Vector2(0.06f * shadow.X, 0.02f), _season.Shadow, shadow * prop.Scale);
        foreach (var solid in kind.CastsWallShadow ? prop.Solids : [])
            PaintWallShadow(solid);
    }

    /// <summary>
    /// The left side moves in by 0.3 and then out by 0.28, ending 0.02 inside the wall, while the
    /// other sides stand out by 0.28. The shadow therefore seems to fall to the right.
    /// </summary>
    private void PaintWallShadow(Rect solid) =>
        _mesh.Fill(Region.Within(Rect.FromMinMax(solid.Min + new Vector2(0.3f, 0), solid.Max)).Grown(0.28f), _season.Shadow);

    private void Mottle(Region region, Shades shades, float spacing, float strength, float largest = 1.5f)
    {
        foreach (var place in _scatter.Over(region.Bounds, spacing).Where(region.Contains))
        {
            var blob = _scatter.Pick(Art.Ground.Blob1, Art.Ground.Blob2, Art.Ground.Blob3);
            var shade = _scatter.Pick(shades.Light, shades.Dark);
            // The shade's own alpha is multiplied in, not replaced: a dark of 0.35 at a strength
            // of 0.6 is stamped at 0.21.
            _mesh.Stamp(blob, place, shade.WithAlpha(shade.A * strength), _scatter.Between(0.5f, largest), _scatter.Sometimes(0.5f));
        }
    }

    private void Strew(Region region, Litter litter)
    {
        foreach (var place in _scatter.Over(region.Bounds, litter.Spacing).Where(region.Contains))
            _mesh.Stamp(_scatter.Pick(litter.Sprites), place, litter.Tint, _scatter.Between(0.75f, 1.15f), _scatter.Sometimes(0.5f));
    }

    /// <summary>
    /// Fills a region and softens its edge in even strides of 0.25, which takes nothing from the
    /// scatter.
    /// </summary>
    private void Pool(Region region, Color color)
    {
        _mesh.Fill(region, color);
        new Rim(_mesh, region, () => 0.25f).Soften(color);
    }

    private Rim ScallopedRim(Region region) => new(_mesh, region, () => _scatter.Between(0.5f, 0.9f));
}
