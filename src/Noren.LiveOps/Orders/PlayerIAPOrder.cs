/*
 * Keeps the player's orders by order id and derives from them the list of product ids bought so
 * far. Setup replaces the whole model and PurchaseSuccess adds one order; both rebuild the list,
 * which IsFistTime reads.
 */
namespace RuraDe.IAP;

/// <summary>The player's purchase history.</summary>
public sealed class PlayerIAPOrder
{
    private IAPOrderContainerModel _model = new();
    private List<string> _lstPurchasedProductIds = [];

    public event Action<IAPOrderModel>? OnPurchaseSuccess;

    public void Setup(IAPOrderContainerModel? model)
    {
        _model = model ?? new();
        ListProducts();
    }

    /// <returns>False for an order that is known already.</returns>
    public bool PurchaseSuccess(IAPOrderModel order)
    {
        // TryAdd leaves a known id untouched, so reporting an order twice raises the event once.
        if (!_model.Orders.TryAdd(order.OrderId, order))
            return false;

        // Rebuilt before the event, so a listener already gets false from IsFistTime for this
        // product.
        ListProducts();
        OnPurchaseSuccess?.Invoke(order);
        return true;
    }

    public bool IsFistTime(string productId) => !_lstPurchasedProductIds.Contains(productId);

    private void ListProducts() => _lstPurchasedProductIds = [.. _model.Orders.Values.Select(order => order.ProductId).Distinct()];
}

public sealed class IAPOrderContainerModel
{
    public Dictionary<string, IAPOrderModel> Orders = [];
}

public sealed class IAPOrderModel
{
    public string OrderId = "";
    public float TonPrice;
    public string ProductId = "";
    public string? PurchaseTime;
    public string? ClaimTime;
    public string? Reward;
}
