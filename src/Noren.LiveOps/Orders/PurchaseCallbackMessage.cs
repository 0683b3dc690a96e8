/*
 * Carries the status of a purchase and turns into JSON through ToString.
 */
using Tavro.API;

namespace RuraDe.IAP;

public sealed class PurchaseCallbackMessage
{
    public string? status;

    public override string ToString() => WireJson.Write(this);
}
