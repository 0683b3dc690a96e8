/*
 * Requests and answers for reading and claiming mail through the inventory functions. The claim
 * also passes the name of ClaimMail to its base as text, so renaming that enum member changes what
 * is passed.
 */
using RuraDe.Network;

namespace Mail;

public enum CurrencyModifyReason
{
    None,
    BuyShell,
    BuySpecialOffer,
    BuySeasonOffer,
    ClaimMail,
}

public sealed class MailInventoryReadMailRequest(string mailId) : APIRequestWrapper(MailNetworkDefine.InventoryRead)
{
    public string MailId = mailId;
}

public sealed class MailInventoryReadMailResponse : APIResponseWrapper;

public sealed class MailInventoryClaimRewardRequest(bool claimAll, string? mailId)
    : APIRequestWrapper(MailNetworkDefine.InventoryClaim, nameof(CurrencyModifyReason.ClaimMail))
{
    public bool ClaimAll = claimAll;
    public string? MailId = mailId;
}

public sealed class MailInventoryClaimRewardResponse : APIResponseWrapper
{
    /// <summary>
    /// The rewards come as one text, not as a list.
    /// </summary>
    public string LstRewards = "";
}
