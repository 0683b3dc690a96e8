using Noren.LiveOps.Network;

namespace Mail;

public static class MailOrder
{
    /// <summary>What still waits for the player comes first, and within each half the newest.</summary>
    public static int Compare(MailModel a, MailModel b) => MailQueries.IsDone(a) == MailQueries.IsDone(b)
        ? Nullable.Compare(ServerDate.ReadExact(b.StartDate), ServerDate.ReadExact(a.StartDate))
        : MailQueries.IsDone(a) ? 1 : -1;
}
