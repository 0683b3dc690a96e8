/*
 * Keeps the names that the mail requests pass to their base class, so changing a string changes
 * which function is asked for.
 */
namespace Mail;

/// <summary>The names of the cloud functions.</summary>
public static class MailNetworkDefine
{
    public const string Get = "MailGet";
    public const string Claim = "MailClaimReward";
    public const string Delete = "MailDelete";
    public const string InventoryRead = "MailInventoryReadMail";
    public const string InventoryClaim = "MailInventoryClaimReward";
}
