using Noren.LiveOps.Network;

namespace Mail;

/// <summary>The questions that both forms of the mailbox answer. Deleted and expired mail counts nowhere.</summary>
public abstract class MailQueries
{
    protected abstract IEnumerable<MailModel> AllMail { get; }

    private IEnumerable<MailModel> Letters => GetListMail().Where(mail => mail.MailType != MailType.ChangeLog);

    private IEnumerable<MailModel> ChangeLog => GetListMail().Where(mail => mail.MailType == MailType.ChangeLog);

    public List<MailModel> GetListMail(bool includeDeleted = false, bool includeExppired = false) =>
        [.. AllMail.Where(mail => (includeDeleted || !mail.IsDelete) && (includeExppired || !IsMailExpired(mail)))];

    /// <summary>A mail whose end cannot be read has expired.</summary>
    public bool IsMailExpired(MailModel mail) => ServerDate.ReadExact(mail.EndDate) is not { } end || end < TimeManager.UtcNow;

    public bool CanClaimMail(MailModel? mail) => mail is { IsClaim: false } && HasRewards(mail);

    public bool CanClaimAnyMailReward() => GetListMail().Exists(CanClaimMail);

    public bool CanDeleteAllMail() => Letters.Any(IsDone);

    public bool CanDeleteAllChangeLog() => ChangeLog.Any(IsDone);

    public int GetUnreadMailCount() => Letters.Count(CanClaimMail);

    public int GetUnreadNewsCount() => Letters.Count(mail => !HasRewards(mail) && !mail.IsRead);

    public int GetUnreadChangeLogCount() => ChangeLog.Count(mail => !mail.IsRead);

    /// <summary>Nothing is left for the player to do: the rewards are claimed, or the news is read.</summary>
    internal static bool IsDone(MailModel mail) => HasRewards(mail) ? mail.IsClaim : mail.IsRead;

    private static bool HasRewards(MailModel mail) => !string.IsNullOrEmpty(mail.LstRewards);
}
