/*
 * Carries a payment's receipt as text. WorldAppManager reads transaction_id to report the payment
 * and reference to claim the order.
 */
namespace RuraDe;

/// <summary>The host's receipt for a payment.</summary>
public sealed class FinalPayloadModel
{
    public string status = "";
    public string transaction_status = "";
    public string transaction_id = "";
    public string reference = "";
    public string from = "";
    public string chain = "";
    public string timestamp = "";
    public string version = "";
}
