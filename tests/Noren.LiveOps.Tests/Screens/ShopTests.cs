/*
 * Drives the shop and its one-offer popup against a running back end, from prices and gem spending
 * to rewards and icons. The constructor logs a player in before each test, which starts with 50
 * gems. Tests that need odd data edit the client's config records in place, and do so before they
 * open the popup that reads them.
 */
using Noren.Content;
using Noren.LiveOps.GemShop;
using Noren.LiveOps.Icons;
using Noren.LiveOps.Popups;
using RuraDe;
using RuraDe.PlayerData;
using RuraDe.Shop;
using RuraDe.Status;
using Tavro.UI;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

public sealed class ShopTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public ShopTests() => _app.LogIn();

    private static long Gems => PlayerDataManager.Status.GetStatus<long>(ItemID.Gem);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Of the 50 gems, a price of 50 is paid and leaves 0, while 51 is refused, leaves 50 and
    /// raises the alert. The alert is looked for after half a second more.
    /// </summary>
    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(51, false, 50)]
    public void Gems_can_be_spent_to_the_last_one(long price, bool isPaid, long left)
    {
        Assert.Equal(isPaid, _app.Await(ShopManager.SpendGem(price, showAlert: true, nameof(ModifyReason.BuyItemPack))));
        _app.Run(0.5f);

        Assert.Equal((left, !isPaid), (Gems, _app.Shows("Not enough gem")));
    }

    [Fact]
    public void One_offer_shows_what_was_granted_and_then_a_price_out_of_reach()
    {
        // The client's table is out of date: the back end still grants three.
        ConfigManager.Shop.GetByProductId("BoosterPack1")!.Reward = "Booster1_7";
        _app.Press("Chili Oil");
        var price = SceneObject.Find<UIStatusCurrencyBuyLabel>()!;
        // The price is 30 and 50 gems are held, so the label starts in its affordable colour.
        // After the purchase 20 are left, too few for a second one, and the same label must change
        // colour while the popup stays open.
        Assert.Equal(price._colorHaveEnough, price._labelPrice.Color);

        _app.Press("30");

        Assert.Equal(3, _app.WaitFor<UIRewardPopup>().GetComponentInChildren<UIItem>()!.Quantity);
        Assert.Equal((20, 3), (Gems, PlayerDataManager.GameData.GetDataNumber(ItemID.Booster1)));
        Assert.Equal(price._colorNeedMore, price._labelPrice.Color);
    }

    [Fact]
    public void An_unknown_offer_does_not_show_or_sell_the_previous_one()
    {
        // Opening and closing a real offer first gives the popup something that it could wrongly
        // keep for the unknown one.
        _app.Press("Chili Oil");
        _app.Press(Art.Ui.Close);

        UIManager.ShowPopup(PopupName.Shop1Item, new UIShop1ItemPopup.Param { ShopRecordId = "Withdrawn" });
        var popup = _app.WaitFor<UIShop1ItemPopup>();
        // The purchase is requested directly, because without a price label there is nothing to
        // press.
        _app.Await(popup.RequestBuyPack());

        Assert.Null(popup.GetComponentInChildren<UIItem>());
        Assert.Null(popup.GetComponentInChildren<UIStatusCurrencyBuyLabel>());
        Assert.Equal(50, Gems);
        _app.Press(Art.Ui.Close);
    }

    [Fact]
    public void An_offer_with_no_reward_text_shows_no_reward()
    {
        // The tag is two spaces rather than empty, so a blank tag has to hide its ribbon as well.
        foreach (var offer in ConfigManager.Shop.Records)
            (offer.Reward, offer.Tag) = ("", "  ");

        _app.Press("Chili Oil");
        Assert.Null(_app.WaitFor<UIShop1ItemPopup>().GetComponentInChildren<UIItem>());
        _app.Press(Art.Ui.Close);
        _app.Press("Gem Shop");

        var tiles = SceneObject.FindAll<UIShopItem>();
        // Assert.All passes on an empty list, so the count proves that there were tiles to check.
        Assert.Equal(3, tiles.Count);
        Assert.All(tiles, tile => Assert.False(tile._rewardItem!.IsActiveAndEnabled || tile.ViewTag.ActiveSelf));
    }

    [Fact]
    public void Everything_in_the_catalogue_has_its_own_picture()
    {
        var fallback = ResourcesManager.Instance.IconDatabase.DefaultIcon;

        Assert.DoesNotContain(ConfigManager.Item.Records, item => ResourcesManager.GetSpriteFunc(item.Id) == fallback);
        // A pack whose product is missing from the items yields null here and fails against its
        // own name.
        Assert.All(ConfigManager.IAPConfig.Records, pack => Assert.Equal(pack.Name, ConfigManager.Item.GetById(pack.ProductId)?.Name));
    }
}
