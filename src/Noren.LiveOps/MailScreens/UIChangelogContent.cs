using RuraDe.PlayerData;

namespace Mail;

/// <summary>Lists change-log entries only, and keeps its place while their number stays the same.</summary>
public sealed class UIChangelogContent : UIMailContent
{
    public override void Setup()
    {
        var count = Take(PlayerDataManager.Mail.GetListMail().FindAll(mail => mail.MailType == MailType.ChangeLog));
        _mailListView.SetItemCount(count, resetPosition: count != _mailListView.ItemCount);
    }
}
