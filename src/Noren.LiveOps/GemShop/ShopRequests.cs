/*
 * Defines the shop's three calls to the back end, each request paired with its own answer type. A
 * request hands its cloud function's name to the base class and holds its argument in a public
 * field. ShopManager creates and sends them.
 */
using RuraDe.Network;

namespace Noren.LiveOps.GemShop;

/// <summary>What a request may give as the reason for its changes. It travels as its name.</summary>
public enum ModifyReason
{
    None,
    BuyItemPack,
}

/// <summary>
/// The only one of the three that passes a reason to the base class. It is plain text, so callers
/// may send other reasons than the names in ModifyReason.
/// </summary>
public sealed class ShopInGameSpendGemRequest(long gem, string modifyReason)
    : APIRequestWrapper(ShopInGameNetworkDefine.SpendGem, modifyReason)
{
    public long Gem = gem;

    public sealed class Response : APIResponseWrapper
    {
        public long GemBalance;
    }
}

public sealed class ShopBuyPackRequest(string productId) : APIRequestWrapper(ShopInGameNetworkDefine.BuyPack)
{
    public string ProductId = productId;

    public sealed class Response : APIResponseWrapper
    {
        public long GemBalance;

        /// <summary>
        /// The text that ShopManager passes on to ShowReward after a purchase.
        /// </summary>
        public string? Reward;
    }
}

public sealed class ShopInGameAddGemRequest(long gem) : APIRequestWrapper(ShopInGameNetworkDefine.AddGem)
{
    public long Gem = gem;

    public sealed class Response : APIResponseWrapper
    {
        public long GemBalance;
    }
}

/// <summary>The names of the cloud functions.</summary>
public static class ShopInGameNetworkDefine
{
    /// <summary>
    /// These must match the names deployed on the back end, which need not equal the constants:
    /// BuyPack calls "ShopBuyPack".
    /// </summary>
    public const string SpendGem = "SpendGem";
    public const string BuyPack = "ShopBuyPack";
    public const string AddGem = "AddGem";
}
