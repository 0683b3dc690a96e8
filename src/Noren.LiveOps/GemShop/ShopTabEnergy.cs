/*
 * Fills the energy tab with one tile per "EnergyPack" offer, paired in order; a missing list
 * counts as empty.
 */
using Tavro.Utils;

namespace Noren.LiveOps.GemShop;

public sealed class ShopTabEnergy : Component
{
    [Designer] internal ListItemGenerator _itemGenerator = null!;

    public void Show()
    {
        var offers = ConfigManager.Shop.GetLstByType("EnergyPack") ?? [];
        foreach (var (tile, offer) in _itemGenerator.Setup<UIShopItem>(offers.Count).Zip(offers))
            tile.Setup(offer);
    }
}
