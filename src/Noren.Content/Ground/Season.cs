/*
 * Holds the colour sets and the strewn scenery for two looks of the ground, both filling the same
 * slots of one record. Season groups the shades by kind of surface, and its two lists pair a
 * spacing and a tint with the sprites to choose from. Both presets are computed properties, so
 * each read builds a new Season with new arrays; as records compare arrays by reference, two reads
 * of one preset are not equal.
 */
namespace Noren.Content.Ground;

internal readonly record struct Shades(Color Light, Color Base, Color Dark)
{
    /// <summary>
    /// Lets the presets below write three bare hex numbers, in the order light, base, dark.
    /// </summary>
    public Shades(uint light, uint middle, uint dark)
        : this(Color.Hex(light), Color.Hex(middle), Color.Hex(dark))
    {
    }
}

/// <summary>Small things strewn over the ground, about <paramref name="Spacing"/> apart.</summary>
internal sealed record Litter(float Spacing, Color Tint, params Sprite[] Sprites);

/// <summary>The colours of the ground, and what lies about on it.</summary>
internal sealed record Season(
    Shades Turf, Shades Field, Shades Sand, Shades Stone, Color Verge, Color Bank, Color Shadow, Litter[] OnTurf, Litter[] OnSand)
{
    /// <summary>
    /// Spacing works by the square: tufts 1.45 apart stand about 3.2 times as thick as those 2.6
    /// apart. Daisies fill two of the five places in their list, so an even pick takes them two
    /// times in five.
    /// </summary>
    public static Season Spring => new(
        Turf: new(0xB3D974, 0x9CCB66, 0x86BC5E),
        Field: new(0xC3DC7C, 0x8CC260, 0x62A957),
        Sand: new(0xFBE9BE, 0xF4DCA8, 0xD8B47E),
        Stone: new(0xF6F0E6, 0xE6E0DA, 0xD3CDD0),
        Verge: Color.Hex(0x74AE55),
        Bank: Color.Hex(0xB98556),
        Shadow: Color.Hex(0x5A3A5E, 0.2f),
        OnTurf:
        [
            new(1.45f, Color.Hex(0x7AB458), Art.Ground.Tuft1, Art.Ground.Tuft2),
            new(2.6f, Color.Hex(0xC2E386), Art.Ground.Tuft1, Art.Ground.Tuft2, Art.Ground.Clover),
            new(2.5f, Color.White, Art.Ground.Daisies, Art.Ground.Daisies, Art.Ground.Pinks, Art.Ground.Buttercups, Art.Ground.Bluets),
        ],
        OnSand:
        [
            new(4.4f, Color.Hex(0xB5CF72), Art.Ground.Tuft2),
            new(3.8f, Color.White, Art.Ground.Petals),
        ]);

    /// <summary>
    /// Tracks, at 6.5 apart, come out roughly twelve times rarer than glints at 1.9.
    /// </summary>
    public static Season Winter => new(
        Turf: new(0xFFFFFF, 0xEDF4FD, 0xD5E3F6),
        Field: new(0xFFFFFF, 0xDDE9F9, 0xBFD2EF),
        Sand: new(0xE2E8F6, 0xCDD5EA, 0x9DA9D2),
        Stone: new(0xF4F1F4, 0xE6E3EC, 0xB9BCD6),
        Verge: Color.White,
        Bank: Color.Hex(0x8F8CA8),
        Shadow: Color.Hex(0x4A5FB0, 0.2f),
        OnTurf:
        [
            new(2.9f, Color.White, Art.Ground.Hummock),
            new(1.9f, Color.White, Art.Ground.Glint),
            new(3.4f, Color.Hex(0xA9B9D6), Art.Ground.Tuft2, Art.Ground.Pebbles),
            new(6.5f, Color.Hex(0xC0D0EC), Art.Ground.Tracks),
        ],
        OnSand:
        [
            new(4, Color.Hex(0xB4BDDE), Art.Ground.Footprints),
            new(3.3f, Color.White, Art.Ground.Powder),
        ]);
}
