using RuraDe.PlayerData;

namespace Mail;

/// <summary>The list of every mail that is neither deleted nor expired, those that wait for the player first.</summary>
public class UIMailContent : Component
{
    [Designer] internal RecyclingList _mailListView = null!;
    [Designer] internal Template _mailItemTemplate = null!;
    [Designer] internal QvToggle _tglScrollView = null!;
    [Designer] internal QvToggle _tglNoMail = null!;

    private List<MailModel> _lstMails = [];
    private bool _isInit;

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _mailListView.Initialize(0, index => OnGetItemByIndex(_mailListView, index));
    }

    public virtual void Setup()
    {
        if (Take(PlayerDataManager.Mail.GetListMail()) is > 0 and var count)
            _mailListView.SetItemCount(count);
    }

    public SceneObject? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (index < 0 || index >= _lstMails.Count)
            return null;

        var row = listView.NewRow(_mailItemTemplate.Name);
        if (row.GetComponent<UIMailItem>() is not { } item)
        {
            Log.Error($"Error!!! not found mail item comp in {index}");
            row.Destroy();
            return null;
        }

        item.Setup(_lstMails[index]);
        return row;
    }

    public void SortLstMailsByDescendingOrder() => _lstMails.Sort(MailOrder.Compare);

    /// <summary>Makes these the listed mails, shows the list or the empty element, and answers how many there are.</summary>
    protected int Take(List<MailModel> mails)
    {
        Init();
        _lstMails = mails;
        SortLstMailsByDescendingOrder();
        (mails.Count > 0 ? _tglScrollView : _tglNoMail).Show();
        return mails.Count;
    }
}
