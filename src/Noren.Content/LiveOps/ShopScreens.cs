/*
 * Builds the gem shop and the popup for a single offer. The shop stacks headings and three-column
 * shelves in a scroller, and each shelf's component gets a generator made by repeating one tile,
 * from GemPack or EnergyPack. The tiles share helpers for picture, amount, buy button and tag, and
 * Price turns a button's caption into its price label. Names, amounts and prices start empty, and
 * the components are handed the labels to fill.
 */
using Noren.LiveOps.GemShop;
using Noren.LiveOps.TokenShop;
using RuraDe.Status;
using Tavro.UI;

namespace Noren.Content.LiveOps;

/// <summary>The shop, where tokens buy gems and gems buy energy, and the popup that sells a single offer.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// Three tiles and two gaps take 3 * 196 + 2 * 12 = 612 of the panel's 692. The tile helpers
    /// use fixed sizes and offsets that are meant for this width and height.
    /// </summary>
    private const float TileWidth = 196;
    private const float TileHeight = 286;
    private const float Gap = 12;
    private const float ShopHeight = 1112;

    // The shop sits lower than other popups, to leave its gems room above it.
    private const float ShopDrop = 64;

    public static Template Shop => ScreenParts.Closable<UIShopPopup>(PopupName.Shop, "Gem Shop", 692, ShopHeight, (popup, panel) =>
    {
        // Replaces the drop of 45 that Closable has already applied.
        panel.Frame.At(0, -ShopDrop);
        // The margin is 2 * (64 + 20) = 168. The drop counts twice because the panel is placed
        // from the middle, where lowering it takes room from one side only.
        panel.ShortensToFit(ShopHeight, margin: 2 * (ShopDrop + 20));
        HomeScreen.GemsInPlainSight(popup);
        var shelves = panel.Body.Scroller().Fill(0, 0, 0, -6).Content.Column(Gap);
        Heading(shelves, "Gems", Art.Icons.Diamond);
        popup._iapShop = Shelf(shelves).SceneObject.Add<IAPShop>(shop => shop._itemGenerator = GemPack(shop).Repeated());
        Heading(shelves, "Energy", Art.UiShop.Energy);
        var energy = Shelf(shelves).SceneObject.Add<ShopTabEnergy>(tab => tab._itemGenerator = EnergyPack(tab).Repeated());
        // Ties the filling of the energy shelf to the showing of the popup, not to its building.
        popup.OnShowingEvent.Bind(energy.Show);
    });

    public static Template OneOffer => ScreenParts.Closable<UIShop1ItemPopup>(PopupName.Shop1Item, "Booster", 520, 590, (popup, panel) =>
    {
        HomeScreen.GemsInPlainSight(popup);
        var card = panel.Body.Card("", out var name).TopBand(6, 370, 24);
        popup._item = card.ShowingItem(card.Emblem(null, Palette.Peach, 270, Anchor.Center, -22).Bobbing(new Vector2(0, 6)), name);

        var count = card.Pill(null, out var quantity, dark: true).Sized(92, 52).At(Anchor.BottomRight, -70, 50);
        count.Text("x", 26).Tinted(Color.White).Sized(24, 34).At(-17, 0);
        // The x is 24 wide and centred at 46 - 17 = 29 in a pill of 92, so it ends at 41, where
        // the number begins. Left alignment keeps the two together for short and long numbers.
        quantity.Aligned(TextAlignment.Left).Fill(41, 2, 8, 3).FontSize = 32;
        popup._quantityFormat = count.SceneObject.Add<UIItemQuantityFormat>(format => format._quantityText = quantity);

        var buy = panel.Body.TextButton(ButtonColor.Green).Sized(280, 88).At(Anchor.Bottom, 0, 50).Calls(popup.OnBuyClick);
        Price(buy, Art.Icons.Diamond, 38);
        popup._buyLabel = buy.SceneObject.Add<UIStatusCurrencyBuyLabel>(label =>
            (label._labelPrice, label._currencyKey, label._colorNeedMore) = (buy.Caption, ItemID.Gem, Color.Hex(0xFF8A66)));
    });

    /// <summary>
    /// The columns are fixed and the height follows the tiles: four of them need two rows, 2 * 286
    /// + 12 = 584.
    /// </summary>
    private static RectTransform Shelf(Component shelves) =>
        shelves.Box("Shelf").Grid(TileWidth, TileHeight, Gap, columns: 3).Hugging(height: true);

    private static void Heading(Component shelves, string text, Sprite icon)
    {
        var band = shelves.Box(text).Sized(0, 50);
        // Added before the pill, so that the pill covers the middle of the line.
        band.Rounded(Palette.Sand, 3).Sized(600, 6).At(0, -2);
        band.Pill(icon, out var label, dark: true).Sized(180, 44).At(0, -2);
        label.Aligned(TextAlignment.Center).Text = text;
    }

    private static IAPShopItemGemUI GemPack(Component shelf) => shelf.Card("", out var name).SceneObject.Add<IAPShopItemGemUI>(tile =>
    {
        tile._packItem = tile.ShowingItem(Picture(tile, name, Palette.Sky), name);
        tile._labelGemReward = Amount(tile, Art.Icons.Diamond, out _);
        var buy = BuyButton(tile);
        tile._priceCurrencyIcon = Price(buy, Art.UiShop.Token, 28).ById();
        tile._labelPrice = buy.Caption;
        // Page makes the buy button a switched child of the tile, which lets the purchase button
        // show or hide it through the toggle.
        tile._iapButton = tile.SceneObject.Add<IAPButton>(button => (button._tglPurchase, button._confirmPurchase) = (buy.Page(), true));
        // Bound last, because the handler belongs to the purchase button, which itself needs the
        // buy button first.
        buy.Calls(tile._iapButton.OnPurchaseClick);
        (tile._objTag, tile._labelTag) = Tag(tile);
    });

    private static UIShopItem EnergyPack(Component shelf) => shelf.Card("", out var name).SceneObject.Add<UIShopItem>(tile =>
    {
        tile._item = tile.ShowingItem(Picture(tile, name, Palette.Butter), name);
        var amount = Amount(tile, null, out var icon);
        // The label's parent is the row made by Amount, so the reward component sits on the object
        // that holds both its icon and its number.
        tile._rewardItem = amount.Transform.Parent!.SceneObject.Add<RuraDe.UIRewardItem>(reward =>
            reward._uiItem = reward.ShowingItem(icon, quantity: amount));
        var buy = BuyButton(tile).Calls(tile.OnBuyClick);
        Price(buy, Art.Icons.Diamond, 28);
        tile._labelGemPrice = buy.Caption;
        (tile.ViewTag, tile._labelTag) = Tag(tile);
    });

    private static Image Picture(Component tile, Label name, Color disc)
    {
        name.FontSize = 21;
        // Emblem makes the picture 0.74 of the disc, about 92, so it is sized again here to 136 by
        // 119 and stands out over the disc, which stays at 124.
        return tile.Emblem(null, disc, 124, Anchor.Top, -116).Sized(136, 119).At(Anchor.Top, 0, -114);
    }

    private static Label Amount(Component tile, Sprite? sprite, out Image icon)
    {
        var row = tile.Box("Amount").Sized(180, 36).At(Anchor.Bottom, 0, 95).Row(2);
        icon = row.Icon(sprite, 32);
        return row.OutlinedText("", 28).Hugging(width: true);
    }

    /// <summary>
    /// Spans 12 to 76 above the tile's bottom edge, just under the amount row, which begins at 95 -
    /// 18 = 77.
    /// </summary>
    private static Button BuyButton(Component tile) => tile.TextButton(ButtonColor.Green).Sized(172, 64).At(Anchor.Bottom, 0, 44);

    /// <summary>Puts a currency before the button's caption.</summary>
    private static Image Price(Button button, Sprite currency, float fontSize)
    {
        var row = button.Box("Price").Fill(10, 4, 10, 11).Row(6);
        var icon = row.Icon(currency, fontSize * 1.35f);
        // The caption itself moves into the row, so button.Caption is still the price label for
        // callers. It has to be placed and sized anew, since its old layout was made for the whole
        // button.
        button.Caption.Transform.SetParent(row);
        button.Caption.At(Anchor.Center).Sized(0, fontSize * 1.3f).Hugging(width: true).FontSize = fontSize;
        return icon;
    }

    private static (SceneObject Badge, Label Text) Tag(Component tile)
    {
        // Half of the width of 88 is 44, so before the rotation the badge's left edge lies on the
        // tile's edge.
        var badge = tile.Surface(Art.Ui.Badge).Sized(88, 28).At(Anchor.TopLeft, 44, -64).Rotated(10);
        return (badge.SceneObject, badge.Text("", 17).Tinted(Color.White).Fill(8, 3, 8, 4));
    }
}
