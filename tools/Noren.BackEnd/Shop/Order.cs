/*
 * One purchase of a gem pack, in the form that is both stored with the player and sent to the
 * client. TokenShop creates it, sets TransactionId on payment and ClaimedAt on claiming. IsClaimed
 * and Status are computed from ClaimedAt, so they cannot contradict it.
 */
using System.Text.Json.Serialization;

namespace Noren.BackEnd.Shop;

internal sealed record Order(
    [property: JsonPropertyName("reference")] string Reference,
    [property: JsonPropertyName("productId")] string ProductId,
    [property: JsonPropertyName("description")] string Description,
    [property: JsonPropertyName("symbol")] string Symbol,
    [property: JsonPropertyName("token_amount")] decimal TokenAmount,
    [property: JsonPropertyName("createdAt")] string CreatedAt)
{
    [JsonPropertyName("transactionId")]
    public string? TransactionId { get; set; }

    [JsonPropertyName("claimedAt")]
    public string? ClaimedAt { get; set; }

    [JsonPropertyName("isClaimed")]
    public bool IsClaimed => ClaimedAt is not null;

    /// <summary>Clients look for their unclaimed payments among the pending orders, so an order is pending until it is claimed.</summary>
    [JsonPropertyName("status")]
    public OrderStatus Status => IsClaimed ? OrderStatus.Mined : OrderStatus.Pending;
}

internal enum OrderStatus
{
    /// <summary>
    /// Json.Options has no enum converter, so these numbers themselves are what the client
    /// receives.
    /// </summary>
    Pending = 1,
    Mined = 2,
}
