namespace Mail;

/// <summary>The older form of the mailbox, which the inventory functions still use.</summary>
public sealed class PlayerMailInventory : MailQueries
{
    private MailInventoryModel _model = new();

    public MailInventoryModel Model => _model;

    protected override IEnumerable<MailModel> AllMail => _model.LstMails.Values;

    public void Init(MailInventoryModel? model) => UpdateModel(model);

    public void UpdateModel(MailInventoryModel? model)
    {
        _model = model ?? new();
        if (model is null)
            Log.Info("Model is null");
    }

    /// <summary>No item removes the id.</summary>
    public void UpdateMail(string id, MailInventoryItem? mailItem)
    {
        if (mailItem is null)
            _model.LstMails.Remove(id);
        else
            _model.LstMails[id] = mailItem;
    }

    public MailInventoryItem? GetMailInventoryItem(string id) => _model.LstMails.GetValueOrDefault(id);

    public bool CanClaimAllMailReward() => CanClaimAnyMailReward();

    /// <summary>This form has no badge: the mail manager keeps the only one.</summary>
    public void UpdateNotice()
    {
    }
}

public sealed class MailInventoryModel
{
    public Dictionary<string, MailInventoryItem> LstMails = [];
    public int Limit;
}

public sealed class MailInventoryItem : MailModel
{
    public bool UsingCustomTitle;
    public bool UsingCustomDesc;
}
