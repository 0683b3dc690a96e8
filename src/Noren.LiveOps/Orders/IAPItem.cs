namespace RuraDe.IAP;

/// <summary>How a product stands for this player.</summary>
public sealed class IAPItem
{
    public bool IsHidden;
    public int PurchaseCount;
    public IAPOrder? InprogressOrder;
}
