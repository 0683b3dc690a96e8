namespace Noren.Content.Buildings;

/// <summary>One kind of ramen, with the pictures of the kitchen that cooks it and the stand that sells it.</summary>
internal sealed record Dish(string Name, EMaterialType Material, EItemType Product, Sprite Ingredient, Sprite Bowl)
{
    /// <summary>In the order of the stages' kitchen and stand markers.</summary>
    public static Dish[] Menu =>
    [
        new("salmon", EMaterialType.A, EItemType.ProductA, Art.Items.Salmon, Art.Items.RamenSalmon),
        new("herring", EMaterialType.B, EItemType.ProductA, Art.Items.Herring, Art.Items.RamenHerring),
        new("octopus", EMaterialType.C, EItemType.ProductA, Art.Items.Octopus, Art.Items.RamenOctopus),
        new("deluxe", EMaterialType.A, EItemType.ProductB, Art.Items.Salmon, Art.Items.RamenSalmonDeluxe),
    ];

    public string KitchenKey => KeyOf(Product == EItemType.ProductA ? EBuildingType.KitchenA : EBuildingType.KitchenB);
    public string StandKey => KeyOf(Product == EItemType.ProductA ? EBuildingType.StandA : EBuildingType.StandB);

    public Sprite KitchenArt(string layer) => Art.Buildings[$"kitchen_{Name}_{layer}"];

    public Sprite StandArt(string layer) => Art.Buildings[$"stand_{Name}_{layer}"];

    private string KeyOf(EBuildingType type) => ParserModule.ParseEnumToString(type, Material);
}
