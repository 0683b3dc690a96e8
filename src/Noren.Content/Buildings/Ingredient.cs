namespace Noren.Content.Buildings;

/// <summary>
/// What the daruma of one hunting zone carry, from the field to the bag, with all that shows it. Its pictures are named after
/// <paramref name="Looks"/>: the item itself and its <c>_slice</c> and <c>_cut</c>, <c>daruma_</c> and its parts, <c>shard_</c>,
/// <c>zone_sign_</c> and the daruma portrait of the quest list.
/// </summary>
/// <param name="Kind">Which ingredient a stage's slot stands for; the item and daruma looks are filed under it.</param>
/// <param name="Icon">Its number among the <see cref="Icons"/>, in lists and in texts.</param>
/// <param name="DarumaIcon">The number of its daruma portrait, which stands for its hunting zone.</param>
internal sealed record Ingredient(string Looks, EMaterialType Material, EStageMaterialType Kind, int Icon, int DarumaIcon)
{
    public static Ingredient Salmon { get; } = new("salmon", EMaterialType.A, EStageMaterialType.Tomato, Icon: 5, DarumaIcon: 12);

    public static Ingredient Herring { get; } = new("herring", EMaterialType.B, EStageMaterialType.Cucumber, Icon: 6, DarumaIcon: 13);

    public static Ingredient Octopus { get; } = new("octopus", EMaterialType.C, EStageMaterialType.Bean, Icon: 7, DarumaIcon: 14);

    /// <summary>Those of the menu's dishes, each once, in the order of their materials.</summary>
    public static List<Ingredient> All => [.. Dish.Menu.Select(dish => dish.Ingredient).Distinct().OrderBy(ingredient => ingredient.Material)];

    public string ItemKey => ItemKeys.Of(EItemType.Material, Material);

    public string HuntingZoneKey => $"HuntingZone_{Material}";

    public Sprite Picture => Art.Items[Looks];

    /// <summary>The whole, the slice and the cut, which a flying item picks from.</summary>
    public List<Sprite> Pieces => [Picture, Art.Items[$"{Looks}_slice"], Art.Items[$"{Looks}_cut"]];

    public Sprite DarumaPortrait => Art.UiPictures[$"daruma_{Looks}"];

    public Sprite Shard => Art.Effects[$"shard_{Looks}"];

    public (Sprite Body, Sprite Snow) Sign => (Art.Buildings[$"zone_sign_{Looks}_body"], Art.Buildings[$"zone_sign_{Looks}_snow"]);

    public MonsterSprite Daruma => new()
    {
        StageMaterialType = Kind,
        EmotionIdleSprite = DarumaPart("face-idle"),
        EmotionScaredSprite = DarumaPart("face-scared"),
        EmotionDeathSprite = DarumaPart("face-dead"),
        BodySprite = DarumaPart("body"),
        BodyDeathSprite = DarumaPart("body-death"),
        HairSprite = DarumaPart("hair"),
        LegLeftSprite = DarumaPart("leg-left"),
        LegRightSprite = DarumaPart("leg-right"),
    };

    /// <summary>The one whose daruma carry a slot's material; a slot that no dish uses is a mistake in the layout.</summary>
    public static Ingredient Of(EMaterialType material) => All.Find(ingredient => ingredient.Material == material)
        ?? throw new InvalidOperationException($"No dish on the menu uses material {material}.");

    private Sprite DarumaPart(string part) => Art.Creatures[$"daruma_{Looks}_{part}"];
}
