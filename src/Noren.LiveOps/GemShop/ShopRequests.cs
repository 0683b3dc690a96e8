using RuraDe.Network;

namespace Noren.LiveOps.GemShop;

/// <summary>What a request may give as the reason for its changes. It travels as its name.</summary>
public enum ModifyReason
{
    None,
    BuyItemPack,
}

public static class ShopInGameNetworkDefine;

public sealed class ShopInGameSpendGemRequest(long gem, string modifyReason) : APIRequestWrapper("SpendGem", modifyReason)
{
    public long Gem = gem;

    public sealed class Response : APIResponseWrapper
    {
        public long GemBalance;
    }
}

public sealed class ShopBuyPackRequest(string productId) : APIRequestWrapper("ShopBuyPack")
{
    public string ProductId = productId;

    public sealed class Response : APIResponseWrapper
    {
        public long GemBalance;

        public string? Reward;
    }
}

public sealed class ShopInGameAddGemRequest(long gem) : APIRequestWrapper("AddGem")
{
    public long Gem = gem;

    public sealed class Response : APIResponseWrapper
    {
        public long GemBalance;
    }
}
