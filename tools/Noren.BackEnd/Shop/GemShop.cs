/*
 * Takes gems from a player, either as an amount the client names or as the price of a catalogue
 * offer.
 */
using Noren.BackEnd.Players;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Shop;

internal static class GemShop
{
    public static Answer Spend(Call call, SpendRequest request)
    {
        // Refuses zero and negative amounts, so a request cannot raise the balance.
        call.PayGems(request.Gem);
        return new Spent(call.Gems);
    }

    public static Answer Buy(Call call, BuyRequest request)
    {
        var offer = Catalogue.Offers.FirstOrDefault(offer => offer.ProductId == request.ProductId) ?? throw new Refusal("Unknown product");
        // Payment comes first, so a refusal grants nothing. With 50 gems, EnergyPack1 costs 20,
        // adds 10 Energy and answers with 30.
        call.PayGems(offer.GemPrice);
        call.Grant(offer.Reward);
        return new Bought(call.Gems, offer.Reward);
    }

    public sealed record SpendRequest(long Gem) : PlayerRequest;

    public sealed record BuyRequest(string ProductId) : PlayerRequest;

    private sealed record Spent(long GemBalance) : Answer;

    private sealed record Bought(long GemBalance, string Reward) : Answer;
}
