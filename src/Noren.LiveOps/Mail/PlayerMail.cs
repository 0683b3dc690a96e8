/*
 * Holds the current mailbox and raises OnMailUpdate after each change, which MailManager uses to
 * refresh its notice. Setup swaps the whole model, while claiming and deleting set flags on a mail
 * in place.
 */
namespace Mail;

/// <summary>The client's copy of the mailbox, replaced whole by each one that the back end sends.</summary>
public sealed class PlayerMail : MailQueries
{
    private MailInventoryServerModel _model = new();

    public event Action? OnMailUpdate;

    protected override IEnumerable<MailModel> AllMail => _model.Mails.Values;

    public void Setup(MailInventoryServerModel? mailInventoryModel)
    {
        // Null empties the mailbox instead of keeping the previous one.
        _model = mailInventoryModel ?? new();
        OnMailUpdate?.Invoke();
    }

    public MailModel? GetMail(string? id) => id is null ? null : _model.Mails.GetValueOrDefault(id);

    public bool ClaimMail(string id)
    {
        if (GetMail(id) is not { } mail)
            return false;

        mail.IsClaim = true;
        OnMailUpdate?.Invoke();
        return true;
    }

    public bool DeleteMail(string? id)
    {
        // A null or unknown id, or a mail already deleted, returns false and raises no event, so a
        // repeated deletion is harmless.
        if (GetMail(id) is not { IsDelete: false } mail)
            return false;

        mail.IsDelete = true;
        OnMailUpdate?.Invoke();
        return true;
    }
}
