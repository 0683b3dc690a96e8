/*
 * Supplies the function names that the order requests pass to their base class; changing a value
 * calls a different function.
 */
namespace RuraDe.WorldApp.IAP;

/// <summary>The names of the cloud functions.</summary>
public static class WorldAppIAPNetworkDefine
{
    public const string PreOrder = "IAPWorldAppPreOrder";
    public const string UpdateOrderInfo = "IAPWorldAppUpdateOrderInfo";
    public const string Claim = "IAPWorldAppClaimOrder";
    public const string Search = "IAPWorldAppSearch";
}
