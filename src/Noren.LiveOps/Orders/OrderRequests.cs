/*
 * Pairs the purchase calls to the back end with the shapes of their answers. A request class hands
 * the name of its cloud function to APIRequestWrapper and carries its arguments as public fields,
 * while the nested Response holds what comes back. A pre-order answers with an order, whose
 * reference the update and claim requests then take.
 */
using RuraDe.Network;
using RuraDe.WorldApp.IAP;

namespace RuraDe.IAP;

public sealed class IAPPreOrderAPI(string productId, string currencyType) : APIRequestWrapper(WorldAppIAPNetworkDefine.PreOrder)
{
    public string ProductId = productId;
    public string CurrencyType = currencyType;
    public int Amount = 1;
    public object? Param;

    public sealed class Response : APIResponseWrapper
    {
        public IAPOrder? Order;
    }
}

public sealed class IAPWorldAppUpdateOrderInfoAPI(string reference, string transactionId)
    : APIRequestWrapper(WorldAppIAPNetworkDefine.UpdateOrderInfo)
{
    public string Reference = reference;
    public string TransactionId = transactionId;

    public sealed class Response : APIResponseWrapper;
}

public sealed class IAPClaimOrderRequest(string? reference) : APIRequestWrapper(WorldAppIAPNetworkDefine.Claim)
{
    public string? Reference = reference;

    public class Response : APIResponseWrapper
    {
        public string Rewards = "";
        public IAPOrder? Order;
        public List<IAPOrder> LstOrders = [];
        public List<IAPOrder> LstClaimedOrders = [];

        /// <summary>
        /// Falls back to an empty string when the answer has no order or its order names no
        /// product.
        /// </summary>
        public string ProductId => Order?.productId ?? "";
    }
}

public sealed class IAPSearchOrderAPI() : APIRequestWrapper(WorldAppIAPNetworkDefine.Search)
{
    public sealed class Response : APIResponseWrapper
    {
        public List<IAPOrder> LstClaimedOrders = [];
        public List<IAPOrder> LstOrders = [];
    }
}
