/*
 * Builds the settings for the items that fly about: their speed, the sprites for each kind and the
 * template they are made from. The sprite list is drawn from Ingredient.All and Dish.Menu, so an
 * entry added to either gets its picture here without an edit.
 */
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
            .. Ingredient.All.Select(ingredient => new ItemSprite(EItemType.Material, ingredient.Kind, ingredient.Pieces)),
            .. Dish.Menu.Select(dish => new ItemSprite(dish.Product, dish.Ingredient.Kind, [dish.Bowl])),
        ],
    };

    private static Template Flying => new("Item", root =>
    {
        var picture = root.Group("Picture");
        // Only the picture is shrunk, since the trail hangs on the root.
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
