/*
 * Adds the reward text to the base tile. A null record leaves both the tile and this label as they
 * were.
 */
namespace Noren.LiveOps.TokenShop;

public sealed class IAPShopItemGemUI : IAPShopItemUI
{
    [Designer] internal Label _labelGemReward = null!;

    public override void Setup(ConfigIAPRecord? iapRecord, bool useToken)
    {
        base.Setup(iapRecord, useToken);
        if (iapRecord is not null)
            _labelGemReward.Text = iapRecord.UIReward ?? "";
    }
}
