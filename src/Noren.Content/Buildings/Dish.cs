namespace Noren.Content.Buildings;

/// <summary>
/// One kind of ramen: the ingredient it is cooked from, its bowl and the kitchen and stand that make and sell it. The kitchen's
/// pictures are <c>kitchen_</c> and the stand's <c>stand_</c> followed by <paramref name="Looks"/> and a layer's name.
/// </summary>
/// <param name="BowlIcon">Its number among the <see cref="Icons"/>, in lists and in texts.</param>
internal sealed record Dish(string Looks, Ingredient Ingredient, EItemType Product, Sprite Bowl, int BowlIcon)
{
    /// <summary>In the order of the stages' kitchen and stand markers.</summary>
    public static Dish[] Menu =>
    [
        new("salmon", Ingredient.Salmon, EItemType.ProductA, Art.Items.RamenSalmon, BowlIcon: 8),
        new("herring", Ingredient.Herring, EItemType.ProductA, Art.Items.RamenHerring, BowlIcon: 9),
        new("octopus", Ingredient.Octopus, EItemType.ProductA, Art.Items.RamenOctopus, BowlIcon: 10),
        new("deluxe", Ingredient.Salmon, EItemType.ProductB, Art.Items.RamenSalmonDeluxe, BowlIcon: 11),
    ];

    public EMaterialType Material => Ingredient.Material;

    public string ItemKey => ItemKeys.Of(Product, Material);

    public string KitchenKey => KeyOf(Product == EItemType.ProductA ? EBuildingType.KitchenA : EBuildingType.KitchenB);

    public string StandKey => KeyOf(Product == EItemType.ProductA ? EBuildingType.StandA : EBuildingType.StandB);

    public Sprite KitchenArt(string layer) => Art.Buildings[$"kitchen_{Looks}_{layer}"];

    public Sprite StandArt(string layer) => Art.Buildings[$"stand_{Looks}_{layer}"];

    private string KeyOf(EBuildingType type) => ParserModule.ParseEnumToString(type, Material);
}
