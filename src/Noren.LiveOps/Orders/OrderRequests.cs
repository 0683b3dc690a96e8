using RuraDe.Network;

namespace RuraDe.IAP;

public sealed class IAPPreOrderAPI(string productId, string currencyType) : APIRequestWrapper("IAPWorldAppPreOrder")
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

public sealed class IAPWorldAppUpdateOrderInfoAPI(string reference, string transactionId) : APIRequestWrapper("IAPWorldAppUpdateOrderInfo")
{
    public string Reference = reference;
    public string TransactionId = transactionId;

    public sealed class Response : APIResponseWrapper;
}

public sealed class IAPClaimOrderRequest(string? reference) : APIRequestWrapper("IAPWorldAppClaimOrder")
{
    public string? Reference = reference;

    public class Response : APIResponseWrapper
    {
        public string Rewards = "";
        public IAPOrder? Order;
        public List<IAPOrder> LstOrders = [];
        public List<IAPOrder> LstClaimedOrders = [];

        public string ProductId => Order?.productId ?? "";
    }
}

public sealed class IAPSearchOrderAPI() : APIRequestWrapper("IAPWorldAppSearch")
{
    public sealed class Response : APIResponseWrapper
    {
        public List<IAPOrder> LstClaimedOrders = [];
        public List<IAPOrder> LstOrders = [];
    }
}
