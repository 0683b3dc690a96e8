/*
 * Draws one mail in the list and passes the player's clicks on. The list calls Setup with the mail
 * for a row, and Refresh fills in title, rewards, claim mark and time left from it. Opening goes
 * to the popup, while claiming and deleting go straight to MailManager. The click handlers read
 * the stored mail without a null check, so Setup must come first.
 */
using RuraDe.PlayerData;

namespace Mail;

/// <summary>A row of the mail list.</summary>
public sealed class UIMailItem : Component
{
    [Designer] internal UIMailPopup _controller = null!;
    [Designer] internal Label _txtTitle = null!;
    [Designer] internal Label _txtTimeLeft = null!;
    [Designer] internal RectTransform _rectTimeLeft = null!;
    [Designer] internal UIMailReward _mailReward = null!;
    [Designer] internal SceneObject _canClaimNotice = null!;

    private MailModel _item = null!;

    public void Setup(MailModel item)
    {
        _item = item;
        Refresh();
    }

    public void Refresh()
    {
        // The field is declared non-null but stays null until Setup has run, so a Refresh before
        // that ends here.
        if (_item is null)
        {
            Log.Error("Mail Item is null");
            return;
        }

        _txtTitle.Text = _item.Title;
        _mailReward.Setup(_item);
        _canClaimNotice.SetActive(PlayerDataManager.Mail.CanClaimMail(_item));
        Countdown();
        // Follows Countdown, whose new text can change the space the label needs.
        Layout.Rebuild(_rectTimeLeft);
    }

    public void Countdown() => _txtTimeLeft.Text = MailTimeLeft.Text(_item);

    public void OnViewMailClick() => _controller.ShowMailDetail(_item);

    public void OnClaimMailClick()
    {
        // Looks at the claimed flag alone; the mark on the row uses CanClaimMail instead.
        if (_item.IsClaim)
            Log.Error("Mail is already claimed.");
        else
            MailManager.Instance.ClaimMail(_item.MailId).Forget();
    }

    /// <summary>Deletes as the open letter does, but never a mail whose rewards still wait.</summary>
    public void OnDeleteMailClick()
    {
        if (PlayerDataManager.Mail.CanClaimMail(_item))
            return;

        MailManager.Instance.DeleteMail(_item.MailId).Forget();
        // Closes any open letter as well, since the popup's fetch begins by hiding it.
        _controller.Refresh();
    }

    public void SetupButton(MailModel item)
    {
    }
}
