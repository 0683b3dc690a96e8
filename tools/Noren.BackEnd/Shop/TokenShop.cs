/*
 * Sells gem packs for tokens in three calls: PreOrder, RecordPayment and Claim. The later two find
 * the order by its reference among the caller's own orders, and its TransactionId and ClaimedAt
 * show how far it has come. Tokens are taken in RecordPayment and gems are given in Claim, while
 * Search lists the orders at any stage.
 */
using Noren.BackEnd.Players;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Shop;

/// <summary>An order is placed, paid in the player's wallet, reported, and then claimed once.</summary>
internal static class TokenShop
{
    public static Answer PreOrder(Call call, PreOrderRequest request)
    {
        var pack = FindPack(request.ProductId);
        if (request.CurrencyType != pack.NativeTokenName)
            throw new Refusal("Unknown currency");
        // One order is for one pack, and the price stored below is that of a single pack.
        if (request.Amount != 1)
            throw new Refusal("Invalid amount");

        var reference = Guid.NewGuid().ToString("N");
        // The price is copied into the order, so a later change to the catalogue does not alter
        // what this order costs. The reward is not copied; Claim looks it up.
        var order = new Order(reference, pack.ProductId, pack.Name, pack.NativeTokenName, pack.NativeTokenPrice, Json.Date(call.Now));
        call.Player.Orders.Add(order);
        return new Placed(order);
    }

    /// <summary>Play tokens are kept here, so this is where they are spent. Any transaction id is believed, for one order only.</summary>
    public static Answer RecordPayment(Call call, PaymentRequest request)
    {
        var order = FindOrder(call, request.Reference);
        if (string.IsNullOrWhiteSpace(request.TransactionId))
            throw new Refusal("Missing transaction");

        // A client that never heard our answer may report the same payment again.
        if (order.TransactionId == request.TransactionId)
            return new Answer();
        // Reached only when the order was paid under a different transaction id.
        if (order.TransactionId is not null)
            throw new Refusal("Order already paid");
        // Payments are keyed by transaction id across players, so an id that paid for anyone's
        // order is refused.
        if (!call.Tables.TryRecordPayment(request.TransactionId, order.Reference))
            throw new Refusal("Transaction already used");

        // May still refuse for lack of tokens; the exception then rolls back the payment row too,
        // and the transaction id stays usable. From 100 tokens, GemPack2 at 1.5 leaves 98.5.
        call.PayTokens(order.TokenAmount);
        order.TransactionId = request.TransactionId;
        return new Answer();
    }

    public static Answer Claim(Call call, ClaimRequest request)
    {
        var order = FindOrder(call, request.Reference);
        if (order.TransactionId is null)
            throw new Refusal("Order not paid");
        if (order.IsClaimed)
            throw new Refusal("Order already claimed");

        var rewards = FindPack(order.ProductId).Reward;
        // Setting this makes IsClaimed true, which blocks a second claim and puts the order among
        // LstClaimedOrders in the answer below.
        order.ClaimedAt = Json.Date(call.Now);
        call.Grant(rewards);
        return new Claimed(rewards, order, call.Player.Orders);
    }

    public static Answer Search(Call call) => new Listed(call.Player.Orders);

    private static GemPack FindPack(string productId) =>
        Catalogue.GemPacks.FirstOrDefault(pack => pack.ProductId == productId) ?? throw new Refusal("Unknown product");

    /// <summary>
    /// Searches the caller's orders alone, so another player's reference gives "Order not found".
    /// </summary>
    private static Order FindOrder(Call call, string reference) =>
        call.Player.Orders.Find(order => order.Reference == reference) ?? throw new Refusal("Order not found");

    public sealed record PreOrderRequest(string ProductId, string CurrencyType, int Amount) : PlayerRequest;

    public sealed record PaymentRequest(string Reference, string TransactionId) : PlayerRequest;

    public sealed record ClaimRequest(string Reference) : PlayerRequest;

    private sealed record Placed(Order Order) : Answer;

    private record Listed(List<Order> LstOrders) : Answer
    {
        /// <summary>
        /// Filtered anew on each read, so it shows the orders as they are when the answer is
        /// serialised.
        /// </summary>
        public List<Order> LstClaimedOrders => LstOrders.FindAll(order => order.IsClaimed);
    }

    private sealed record Claimed(string Rewards, Order Order, List<Order> LstOrders) : Listed(LstOrders);
}
