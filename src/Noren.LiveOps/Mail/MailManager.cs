using Noren.LiveOps.Notices;
using Noren.LiveOps.Shell;
using Noren.UI.Alerts;
using RuraDe.Network;
using RuraDe.PlayerData;
using Tavro.UI;
using Zenfo.UI;

namespace Mail;

/// <summary>Fetches, claims and deletes mail. The changed mailbox comes back in each answer's modifiers.</summary>
public sealed class MailManager : ManualSingletonMono<MailManager>
{
    private const long _delayRequestTime = 5;

    private long _lastGetMailTime;
    private int _deletionsUnderWay;

    private static PlayerMail Mailbox => PlayerDataManager.Mail;

    /// <returns>The visible mail, without asking again within a few seconds of the last answer; none when the fetch fails.</returns>
    public async Task<List<MailModel>> GetMails()
    {
        // A fetch that overtook a deletion would bring the deleted mail back.
        if (_deletionsUnderWay == 0 && TimeManager.UtcSecondNow >= _lastGetMailTime + _delayRequestTime)
        {
            var response = await APIManagerWrapper.CallAzureHost<MailGetResponse>(new MailGetRequest());
            if (response.Failed)
                return [];
            _lastGetMailTime = TimeManager.UtcSecondNow;
        }

        return Mailbox.GetListMail();
    }

    /// <returns>Whether the rewards were granted, once the player has closed the reward popup.</returns>
    public async Task<bool> ClaimMail(string mailId)
    {
        try
        {
            var request = new MailClaimRewardRequest(mailId);
            var response = await APIManagerWrapper.CallAzureHost<MailClaimRewardResponse>(request, showLoading: true);
            if (response.Failed)
                return false;

            await UIManagerWrapper.Instance.ShowReward(response.Rewards);
            UpdateMailNotice();
            return true;
        }
        catch (Exception exception)
        {
            UIManager.ShowAlertMessage(exception.Message, AlertType.Error);
            Log.Error(exception.Message);
            throw;
        }
    }

    /// <summary>The mail leaves the list at once. If the back end refuses, its next mailbox brings the mail back.</summary>
    public async Task<bool> DeleteMail(string mailId)
    {
        _deletionsUnderWay++;
        try
        {
            Mailbox.DeleteMail(mailId);
            var response = await APIManagerWrapper.CallAzureHost<MailDeleteResponse>(new MailDeleteRequest(mailId));
            if (!response.Failed)
                response.UpdateClientData();
            return !response.Failed;
        }
        finally
        {
            _deletionsUnderWay--;
        }
    }

    public void UpdateMailNotice() => UINoticeManager<NoticeKey>.Instance
        .UpdateNotice(NoticeKey.Mail, Mailbox.CanClaimAnyMailReward() ? NoticeStatus.Red : NoticeStatus.None);

    public void OnMailUpdate() => UpdateMailNotice();

    /// <summary>Sends nothing: the analytics catalogue has no event for mail.</summary>
    public void AnalyticLogClaimMail(string mailId, string reward)
    {
    }

    protected override void OnStart() => Mailbox.OnMailUpdate += OnMailUpdate;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Mailbox.OnMailUpdate -= OnMailUpdate;
    }
}
