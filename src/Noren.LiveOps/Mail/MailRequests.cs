/*
 * Requests and answers for fetching, claiming and deleting mail, which MailManager sends. The
 * delete answer can also apply itself to the client's mailbox.
 */
using RuraDe.Network;
using RuraDe.PlayerData;

namespace Mail;

public sealed class MailGetRequest() : APIRequestWrapper(MailNetworkDefine.Get);

public sealed class MailGetResponse : APIResponseWrapper
{
    public MailInventoryServerModel? MailInventoryServerModel;
}

public sealed class MailClaimRewardRequest(string? mailId) : APIRequestWrapper(MailNetworkDefine.Claim)
{
    public string? MailId = mailId;
    public bool ClaimAll;

    /// <summary>
    /// Claims everything: the id stays null and ClaimAll is set, whereas the constructor with an id
    /// leaves ClaimAll false.
    /// </summary>
    public MailClaimRewardRequest()
        : this(null) => ClaimAll = true;
}

public sealed class MailClaimRewardResponse : APIResponseWrapper
{
    public string? MailId;
    public string Rewards = "";
}

public sealed class MailDeleteRequest(string mailId) : APIRequestWrapper(MailNetworkDefine.Delete)
{
    public bool DeleteAll;
    public string MailId = mailId;
}

public sealed class MailDeleteResponse : APIResponseWrapper
{
    public string? MailId;

    /// <summary>
    /// MailManager has already marked the mail before sending, so this normally changes nothing. It
    /// matters when a mailbox that arrived in between brought the mail back.
    /// </summary>
    public void UpdateClientData() => PlayerDataManager.Mail.DeleteMail(MailId);
}
