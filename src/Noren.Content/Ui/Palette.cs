/*
 * Names the colours that the kit gives to text, outlines, tabs and backdrops, so changing a value
 * here changes each widget that is built with it.
 */
namespace Noren.Content.Ui;

public static class Palette
{
    /// <summary>
    /// The hex digits pair up as red, green and blue, so 0x47282E is 71, 40, 46. Kit.Text uses it
    /// for fill and outline alike; OutlinedText turns only the fill white.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x47282E);
    /// <summary>
    /// Colours notes and the captions of tabs that are not selected.
    /// </summary>
    public static readonly Color Brown = Color.Hex(0x8A5A3C);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Paper = Color.Hex(0xFFFCF3);
    public static readonly Color Sand = Color.Hex(0xEBD3AE);
    public static readonly Color Wood = Color.Hex(0xCE9054);
    public static readonly Color Vermilion = Color.Hex(0xEE5340);
    public static readonly Color Crimson = Color.Hex(0xA82430);
    public static readonly Color Indigo = Color.Hex(0x4466B2);
    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Green = Color.Hex(0x3E9B3E);
    public static readonly Color Stone = Color.Hex(0xBDBCC4);

    // Pale tints, for what shines behind a picture.
    public static readonly Color Peach = Color.Hex(0xFFCBA4);
    public static readonly Color Butter = Color.Hex(0xFFE486);
    public static readonly Color Mint = Color.Hex(0xB4E4D0);
    public static readonly Color Sky = Color.Hex(0xB5DCFA);
    public static readonly Color Blossom = Color.Hex(0xFFB7CB);

    /// <summary>What darkens the world behind a panel.</summary>
    public static readonly Color Dusk = Color.Hex(0x2B1B33, 0.66f);
}
