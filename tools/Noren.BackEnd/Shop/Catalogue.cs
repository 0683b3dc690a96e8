/*
 * Holds two price lists: gem packs paid for in tokens, which TokenShop sells and Login sends to
 * the client, and offers paid for in gems, which GemShop sells. Both are looked up by product id.
 * Rewards use the form that Call.Grant parses: item, underscore, count.
 */
using System.Globalization;

namespace Noren.BackEnd.Shop;

/// <summary>The prices that count. A client only ever names a product.</summary>
internal static class Catalogue
{
    public const string PaymentAddress = "noren-play-till";

    public static readonly IReadOnlyList<GemPack> GemPacks =
    [
        Pack(1, "Pinch of Gems", gems: 80, price: 0.5m),
        Pack(2, "Plate of Gems", gems: 250, price: 1.5m),
        Pack(3, "Pouch of Gems", gems: 550, price: 3, "Popular"),
        Pack(4, "Bowl of Gems", gems: 1200, price: 6),
        Pack(5, "Chest of Gems", gems: 2600, price: 12),
        Pack(6, "Boat of Gems", gems: 6000, price: 25, "Best"),
    ];

    /// <summary>The client shows these from a table of its own, which has to agree.</summary>
    public static readonly IReadOnlyList<Offer> Offers =
    [
        new("EnergyPack1", 20, "Energy_10"),
        new("EnergyPack2", 50, "Energy_30"),
        new("EnergyPack3", 90, "Energy_60"),
        new("BoosterPack1", 30, "Booster1_3"),
        new("BoosterPack2", 45, "Booster2_3"),
        new("BoosterPack3", 60, "Booster3_3"),
    ];

    /// <summary>
    /// Pack 3 with 550 gems becomes product GemPack3 with reward GE_550. Orders store the product
    /// id, so renumbering packs would change what a paid order yields.
    /// </summary>
    private static GemPack Pack(int id, string name, int gems, decimal price, string tag = "") =>
        new(id, $"GemPack{id}", name, price, "WLD", $"GE_{gems}", gems.ToString(CultureInfo.InvariantCulture), tag);
}

internal sealed record GemPack(
    int Id, string ProductId, string Name, decimal NativeTokenPrice, string NativeTokenName, string Reward, string UIReward, string Tag)
{
    public string Type => "GemPack";

    public bool IsEnabled => true;
}

/// <summary>
/// GemPrice must be above zero, because PayGems refuses anything else.
/// </summary>
internal sealed record Offer(string ProductId, int GemPrice, string Reward);
