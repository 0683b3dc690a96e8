/*
 * Reads the unread numbers of mail, news and change log from the player's mail data. They are a
 * snapshot, and change only when Setup runs again.
 */
using RuraDe.PlayerData;

namespace Mail;

/// <summary>Counts what is unread. No screen shows the counts.</summary>
public sealed class UIMailNoti : Component
{
    [Designer] internal Label? _mailNewCount;
    [Designer] internal QvToggle? _tglMailCount;
    [Designer] internal QvToggle? _tglNewsCount;
    [Designer] internal QvToggle? _tglChangeLogCount;

    /// <summary>
    /// All three are zero until the first Setup.
    /// </summary>
    public (int Mail, int News, int ChangeLog) Unread { get; private set; }

    public void Setup()
    {
        var mail = PlayerDataManager.Mail;
        Unread = (mail.GetUnreadMailCount(), mail.GetUnreadNewsCount(), mail.GetUnreadChangeLogCount());
    }
}
