/*
 * Fills the shop with one tile for each gem pack, pairing tiles and packs by position. Passing
 * useToken as false makes every tile show NativeTokenPrice.
 */
using Tavro.Utils;

namespace Noren.LiveOps.TokenShop;

/// <summary>The catalogue's gem packs, priced in the native token.</summary>
public sealed class IAPShop : Component
{
    [Designer] internal ListItemGenerator _itemGenerator = null!;

    public void Setup()
    {
        var packs = ConfigManager.IAPConfig.GetLstByShopType(IAPType.GemPack);
        foreach (var (tile, pack) in _itemGenerator.Setup<IAPShopItemUI>(packs.Count).Zip(packs))
            tile.Setup(pack, useToken: false);
    }
}
