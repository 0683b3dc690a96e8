using Noren.Content.Buildings;

namespace Noren.Content.Hud;

/// <summary>The row along the top of the HUD, and the carried goods down its left side.</summary>
internal static class Counters
{
    /// <summary>How far down the screen the row reaches, icons and all; panels that ask for gems or gold open below it.</summary>
    public const float Band = 78;

    private const float RowY = -46;

    public static LevelView Level(RectTransform screen) => screen.Box("Level").Sized(0).At(Anchor.TopLeft, 50, RowY)
        .SceneObject.Add<LevelView>(view =>
        {
            view.CurrentExpSlider = view.ProgressBar(Art.Ui.BarTeal).Sized(142, 38).At(92, 0).CoversWorld();
            view.CurrentExpText = view.CurrentExpSlider.OutlinedText("", 20).Fill(22, 2, 10, 3);
            view.CurrentLevelText = view.Icon(Art.Ui.LevelBadge).CoversWorld().OutlinedText("", 33).Fill(14, 14, 14, 16);
        });

    public static CurrencyView Currencies(RectTransform screen) => screen.Box("Currencies").Sized(0).At(Anchor.TopRight, 0, RowY)
        .SceneObject.Add<CurrencyView>(view =>
        {
            view.DiamondText = Balance(view, Art.Icons.Diamond, x: -419);
            view.RedGemText = Balance(view, Art.Icons.RedGem, x: -251);
            view.GoldText = Balance(view, Art.Icons.Coin, x: -83);
        });

    public static InventoryView CarriedGoods(RectTransform screen) => screen.Box("Carried goods").Sized(0).At(Anchor.TopLeft, 74, -106)
        .SceneObject.Add<InventoryView>(view =>
        {
            var column = view.Box("Column").Sized(76, 400).Pivoted(0.5f, 1).Column(spacing: 12);
            view._inventoryPanel = column.SceneObject;
            view._goods =
            [
                .. Ingredient.All.Select(ingredient => new CarriedGoodText(ingredient.ItemKey, Good(column, ingredient.Picture))),
                .. Dish.Menu.Select(dish => new CarriedGoodText(dish.ItemKey, Good(column, dish.Bowl))),
            ];
        });

    /// <summary>
    /// Wide enough for ten digits to keep to the smallest size that reads, and apart by the width of the icon that stands out
    /// past each pill's left end, so that no pill's digits run into the next one's icon.
    /// </summary>
    private static Label Balance(Component row, Sprite icon, float x)
    {
        var pill = row.Pill(icon, out var value).Sized(146, 40).At(x, 0);

        // The icon stands out past the pill's end and edges, and covers what lies under it as the pill does.
        foreach (var part in pill.GetComponentsInChildren<Image>())
            part.CoversWorld();

        // The pill's large icon stands in for the small one in the text.
        value.Sprites = null;
        return value.Fill(31, 2, 9, 3);
    }

    private static Label Good(RectTransform column, Sprite icon)
    {
        var pill = column.Pill(null, out var count, dark: true).Named(icon.Name).Sized(76, 38).Entering(EntranceStyle.Pop).CoversWorld();
        pill.Icon(Art.Ui.Token).At(Anchor.Left).Icon(icon).Fill(6);
        count.Sprites = null;
        return count.Fill(20, 2, 10, 3);
    }
}
