namespace Noren.Content.Posters;

/// <param name="Emblem">Stands for the picture on the banner.</param>
internal sealed record Poster(string Title, string Line, Sprite Picture, Sprite Emblem, Color Accent)
{
    private static readonly Poster[] All =
    [
        new("Sunrise Ramen", "Hot broth from first light", Art.UiPosters.Ramen, Art.Items.RamenSalmon, Color.Hex(0xC23838)),
        new("Blossom Festival", "Tea and dango by the pagoda", Art.UiPosters.Festival, Art.Icons.Blossom, Color.Hex(0xC8477C)),
        new("Monkey Hot Spring", "Leave the cold at the gate", Art.UiPosters.HotSpring, Art.Icons.Snowflake, Color.Hex(0x314886)),
    ];

    /// <summary>After the last one, the first comes round again.</summary>
    public static Poster Number(int number) => All[number % All.Length];
}
