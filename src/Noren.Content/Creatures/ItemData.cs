using Noren.Content.Buildings;

namespace Noren.Content.Creatures;

/// <summary>The goods and coins that fly between creatures and buildings.</summary>
internal static class ItemData
{
    public static ItemDataSO Create() => new()
    {
        template = Flying,
        BaseMovementSpeed = new CreatureValues("Item")["Speed"],
        CurrencySprites = [new(ECurrencyType.Money, Art.Items.Coin)],
        ItemSprites =
        [
            new(EItemType.Material, EStageMaterialType.Tomato, [Art.Items.Salmon, Art.Items.SalmonSlice, Art.Items.SalmonCut]),
            new(EItemType.Material, EStageMaterialType.Cucumber, [Art.Items.Herring, Art.Items.HerringSlice, Art.Items.HerringCut]),
            new(EItemType.Material, EStageMaterialType.Bean, [Art.Items.Octopus, Art.Items.OctopusSlice, Art.Items.OctopusCut]),
            new(EItemType.ProductA, EStageMaterialType.Tomato, [Art.Items.RamenSalmon]),
            new(EItemType.ProductA, EStageMaterialType.Cucumber, [Art.Items.RamenHerring]),
            new(EItemType.ProductA, EStageMaterialType.Bean, [Art.Items.RamenOctopus]),
            new(EItemType.ProductB, EStageMaterialType.Tomato, [Art.Items.RamenSalmonDeluxe]),
        ],
    };

    private static Template Flying => new("Item", root =>
    {
        var picture = root.Group("Picture");
        picture.Transform.LocalScale = new Vector2(0.8f);
        picture.Add<SpriteRenderer>();
        root.Add<Item>(item =>
        {
            item.spriteTransform = picture.Transform;
            item._trailRenderer = root.Add<Trail>(trail =>
                (trail.Color, trail.SortingLayer, trail.SortingOrder) = (Color.Hex(0xFFF0A0, 0.8f), SortingLayer.Default, 99));
        });
    });
}
