using Noren.Engine.Text;

namespace Noren.Content.Ui;

/// <summary>The pictures that code and tables put in texts: every one of the <see cref="Icons"/> by its number, and a few by name.</summary>
public static class TextSprites
{
    /// <summary>The numbering loads most of the atlases, which the loading screen, the first thing shown, does not need.</summary>
    public static InlineSprites All { get; } = InlineSprites.Later(() => new(Icons.ByNumber)
    {
        ["Coin"] = Art.Icons.Coin,
        ["icon_meat"] = Art.Icons.Meat,
        ["map_exp"] = Art.Icons.Experience,
        ['▶'] = Art.Icons.Play,
    });
}
