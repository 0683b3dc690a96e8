namespace Tavro.UI;

/// <summary>Remembers what waits behind each key, so that a badge made later shows it at once. One registry per key type.</summary>
public class UINoticeManager<T> where T : notnull
{
    private static UINoticeManager<T>? _instance;

    private readonly Dictionary<T, List<UINoticeItem<T>>> _dctUIItems = [];
    private readonly Dictionary<T, NoticeInfo> _dctInfo = [];

    static UINoticeManager() => RunState.OnReset(() => _instance = null);

    public static UINoticeManager<T> Instance => _instance ??= new UINoticeManager<T>();

    public NoticeInfo? GetNotice(T trigger) => _dctInfo.GetValueOrDefault(trigger);

    public void AddUIItem(UINoticeItem<T> item)
    {
        if (!_dctUIItems.TryGetValue(item.Trigger, out var badges))
            _dctUIItems[item.Trigger] = badges = [];
        badges.Add(item);
        item.Show(GetNotice(item.Trigger));
    }

    public void RemoveUIItem(UINoticeItem<T> item)
    {
        if (!_dctUIItems.TryGetValue(item.Trigger, out var badges))
            return;

        badges.Remove(item);
        item.SetActive(false);
    }

    public void UpdateNotice(T trigger, NoticeStatus status, int number = 0)
    {
        if (!_dctInfo.TryGetValue(trigger, out var info))
            _dctInfo[trigger] = info = new NoticeInfo();
        else if (info.Status == status && info.Number == number)
            return;

        (info.Status, info.Number) = (status, number);

        // A copy, because showing a badge can wake others, which then register.
        foreach (var badge in _dctUIItems.GetValueOrDefault(trigger)?.ToArray() ?? [])
            badge.OrNull()?.Show(info);
    }
}
