namespace RuraDe.IAP;

public enum OrderTransactionStatus
{
    none,
    pending,
    mined,
    failed,
}

public enum IAPCurrency
{
    WLD,
}

public enum IAPStatus
{
    CANCELLED = 0,
    SUCCESS = 1,
    ERROR = 3,
}

/// <summary>A purchase as the back end keeps it, from the pre-order to the claim.</summary>
public sealed class IAPOrder
{
    public string? reference;

    /// <summary>Set once the wallet's payment has been reported.</summary>
    public string? transactionId;

    public string? symbol;
    public double token_amount;
    public string? productId;
    public string? createdAt;
    public string? claimedAt;
    public string? description;
    public bool isClaimed;
    public bool isTest;
    public OrderTransactionStatus status = OrderTransactionStatus.pending;
    public string failedReason = "";

    public string? id => reference;
}

public static class IAPDefine;
