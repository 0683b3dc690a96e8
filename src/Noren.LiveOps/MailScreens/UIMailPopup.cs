/*
 * Runs the mailbox: it fetches the mail, shows a loading text meanwhile, then has the content list
 * what arrived. Showing the popup starts a fetch and subscribes to mail changes; hiding or
 * destroying it unsubscribes. Each change leads to Refresh, which also redraws the list at once
 * from the mail already held.
 */
using Noren.LiveOps.Effects;
using Noren.UI.Popups;
using RuraDe.PlayerData;

namespace Mail;

/// <summary>The mailbox. While it is open, every change to the mail fetches and lists it afresh.</summary>
public sealed class UIMailPopup : UIPopup
{
    [Designer] internal QvToggle _tglMailLoading = null!;
    [Designer] internal QvToggle _tglLstMails = null!;
    [Designer] internal QvToggle _tglNoMail = null!;
    [Designer] internal UITextReplaceEffect _loadingEffect = null!;
    [Designer] internal UIMailContent _mailContent = null!;
    [Designer] internal UIMailDetail _mailDetail = null!;
    [Designer] internal SceneObject _objMaskLock = null!;

    public void ShowView() => Fetch().Forget();

    public void Refresh()
    {
        // Fetch runs at least to its await before this returns, so the letter is hidden before the
        // list is redrawn.
        ShowView();
        _mailContent.Setup();
        _mailDetail.Refresh();
    }

    public void ShowMailDetail(MailModel item) => _mailDetail.Setup(item);

    public void Lock() => _objMaskLock.SetActive(true);

    public void Unlock()
    {
    }

    public void OnDeleteAllClick()
    {
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        ShowView();
        PlayerDataManager.Mail.OnMailUpdate += Refresh;
    }

    protected override void OnHiding()
    {
        _loadingEffect.Stop();
        PlayerDataManager.Mail.OnMailUpdate -= Refresh;
        base.OnHiding();
    }

    /// <summary>
    /// Covers a popup destroyed without being hidden, which the event would otherwise still call.
    /// Removing a handler twice does no harm.
    /// </summary>
    protected override void OnDestroyed() => PlayerDataManager.Mail.OnMailUpdate -= Refresh;

    private async Task Fetch()
    {
        _mailDetail.Hide();
        _tglMailLoading.Show();
        _loadingEffect.Setup(UITextReplaceEffect.GetListLoadingString(), true);
        await MailManager.Instance.GetMails();
        // The popup may have been destroyed while the answer was on its way.
        if (this.IsAlive())
            _mailContent.Setup();
    }
}
