/*
 * Shows one offer's item, price, first reward and tag, and sends its purchase to ShopManager.
 * Setup stores the record that OnBuyClick later buys, so a click before Setup does nothing.
 */
using RuraDe.Shop;
using Tavro.UI;

namespace Noren.LiveOps.GemShop;

/// <summary>The tile of an offer that costs gems.</summary>
public sealed class UIShopItem : Component
{
    [Designer] public SceneObject ViewTag = null!;
    [Designer] internal UIItem _item = null!;
    [Designer] internal RuraDe.UIRewardItem? _rewardItem;
    [Designer] internal Label _labelTag = null!;
    [Designer] internal Label _labelGemPrice = null!;

    private ConfigShopRecord? _shopRecord;

    public void Setup(ConfigShopRecord shopRecord)
    {
        _shopRecord = shopRecord;
        // The product id serves as the item's id, with a quantity of one.
        _item.Setup(new ItemInfo(shopRecord.ProductId, 1));
        _labelGemPrice.Text = $"{shopRecord.GemPrice}";

        var reward = shopRecord.GetLstRewards()?.FirstOrDefault();
        // Switched both ways, so a tile set up again does not keep an earlier offer's reward.
        _rewardItem?.SetActive(reward is not null);
        if (reward is not null)
            _rewardItem?.Setup(reward);

        _labelTag.Text = shopRecord.Tag.Trim();
        // A tag of nothing but spaces is empty after trimming and hides its badge.
        ViewTag.SetActive(_labelTag.Text.Length > 0);
    }

    public void OnBuyClick()
    {
        if (_shopRecord is not null)
            ShopManager.RequestBuyPack(_shopRecord.ProductId).Forget();
    }
}
