namespace Noren.Content.Buildings;

/// <summary>
/// One kind of ramen: the ingredient it is cooked from, its bowl and the kitchen and stand that make and sell it. The kitchen's
/// pictures are <c>kitchen_</c> and the stand's <c>stand_</c> followed by <paramref name="Looks"/> and a layer's name.
/// </summary>
/// <param name="BowlIcon">Its number among the <see cref="Icons"/>, in lists and in texts.</param>
/// <param name="Kitchen">The kitchen's picture on its upgrade panel, and its number, which the panel's table names.</param>
internal sealed record Dish(string Looks, Ingredient Ingredient, EItemType Product, Sprite Bowl, int BowlIcon, (Sprite Picture, int Icon) Kitchen)
{
    /// <summary>In the order of the stages' kitchen and stand markers.</summary>
    public static Dish[] Menu =>
    [
        new("salmon", Ingredient.Salmon, EItemType.ProductA, Art.Items.RamenSalmon, BowlIcon: 8, (Art.UiPictures.Kitchen, 50)),
        new("herring", Ingredient.Herring, EItemType.ProductA, Art.Items.RamenHerring, BowlIcon: 9, (Art.UiPictures.KitchenHerring, 48)),
        new("octopus", Ingredient.Octopus, EItemType.ProductA, Art.Items.RamenOctopus, BowlIcon: 10, (Art.UiPictures.KitchenOctopus, 49)),
        new("deluxe", Ingredient.Salmon, EItemType.ProductB, Art.Items.RamenSalmonDeluxe, BowlIcon: 11, (Art.UiPictures.KitchenDeluxe, 51)),
    ];

    public EMaterialType Material => Ingredient.Material;

    public string ItemKey => ItemKeys.Of(Product, Material);

    public string KitchenKey => KeyOf(Product == EItemType.ProductA ? EBuildingType.KitchenA : EBuildingType.KitchenB);

    public string StandKey => KeyOf(Product == EItemType.ProductA ? EBuildingType.StandA : EBuildingType.StandB);

    public Sprite KitchenArt(string layer) => Art.Buildings[$"kitchen_{Looks}_{layer}"];

    public Sprite StandArt(string layer) => Art.Buildings[$"stand_{Looks}_{layer}"];

    private string KeyOf(EBuildingType type) => ParserModule.ParseEnumToString(type, Material);
}
