/*
 * Shows one mail in full and lets the player claim or delete it. Setup stores the mail, draws it
 * through Refresh and only then makes the object visible. Claiming and deleting both end in
 * BackToList, which hides the letter and has the popup fetch and list the mail again. The popup
 * also calls Refresh here, so drawing has to work when no mail has been opened yet.
 */
using RuraDe.PlayerData;

namespace Mail;

/// <summary>An open letter, with the button that claims its rewards or, when none wait, the one that deletes it.</summary>
public sealed class UIMailDetail : Component
{
    [Designer] internal UIMailPopup _controller = null!;
    [Designer] internal RectTransform _rectTimeLeft = null!;
    [Designer] internal Label _txtTimeLeft = null!;
    [Designer] internal Label _txtTitle = null!;
    [Designer] internal Label _txtDescRewardMail = null!;
    [Designer] internal UIMailReward _mailReward = null!;
    [Designer] internal QvToggle _tglBtnDelete = null!;
    [Designer] internal QvToggle _tglBtnClaim = null!;

    private MailModel? _mail;

    public void Setup(MailModel mail)
    {
        _mail = mail;
        Refresh();
        Show();
    }

    public void Refresh()
    {
        // The popup refreshes the letter along with its list, even before a mail has been opened.
        if (_mail is null)
            return;

        SetupInfo(_mail);
        _mailReward.Setup(_mail);
        RefreshTimerCountdown();
        // Comes after the time text is set, so that the layout is measured with the new text.
        Layout.Rebuild(_rectTimeLeft);
    }

    public void RefreshTimerCountdown()
    {
        if (_mail is not null)
            _txtTimeLeft.Text = MailTimeLeft.Text(_mail);
    }

    /// <summary>
    /// The claim button shows only while CanClaimMail agrees; a mail with nothing to claim gets the
    /// delete button.
    /// </summary>
    public void SetupInfo(MailModel mail)
    {
        (_txtTitle.Text, _txtDescRewardMail.Text) = (mail.Title, mail.Desc);
        (PlayerDataManager.Mail.CanClaimMail(mail) ? _tglBtnClaim : _tglBtnDelete).Show();
    }

    public void SetupButton(MailModel item) => (item.IsClaim ? _tglBtnDelete : _tglBtnClaim).Show();

    public void SetupReward(MailModel item) => Log.Error("setup reward");

    public void Show() => SceneObject.SetActive(true);

    public void Hide(bool instant = true) => SceneObject.SetActive(false);

    public void OnCloseClick() => Hide(false);

    public void OnDeleteMailClick()
    {
        if (_mail is null)
            return;

        // Started but not awaited, so the letter closes without waiting for the outcome.
        MailManager.Instance.DeleteMail(_mail.MailId).Forget();
        BackToList();
    }

    public void OnClaimMailClick() => WaitClaimMail().Forget();

    public async Task WaitClaimMail()
    {
        // Asked again at the click, because the mail may have stopped being claimable since the
        // button was drawn.
        if (_mail is null || !PlayerDataManager.Mail.CanClaimMail(_mail))
            return;

        await MailManager.Instance.ClaimMail(_mail.MailId);
        // The screen can be destroyed while the claim is under way, and its objects must not be
        // touched then.
        if (this.IsAlive())
            BackToList();
    }

    private void BackToList()
    {
        Hide();
        _controller.Refresh();
    }
}
