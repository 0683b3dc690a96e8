using Noren.LiveOps.Leaderboards;

namespace RuraDe;

/// <summary>The leaderboard's prizes, of whose rows only those in sight exist.</summary>
public class UILBRewardItemList<T> : Component where T : ConfigLBRewardRecord
{
    [Designer] internal RecyclingList _scroll = null!;
    [Designer] internal Template _templateItem = null!;

    private bool _isInit;
    private List<T> _allRecords = [];

    /// <summary>A list of the same length as before keeps its scroll position.</summary>
    public void Setup(List<T> allRecords)
    {
        if (!_isInit)
            _scroll.Initialize(0, GetItemByIndex);
        (_isInit, _allRecords) = (true, allRecords);

        if (_scroll.ItemCount == allRecords.Count)
            _scroll.RefreshShownRows();
        else
            _scroll.SetItemCount(allRecords.Count);
    }

    private SceneObject? GetItemByIndex(int index)
    {
        if (_allRecords.ElementAtOrDefault(index) is not { } record)
            return null;

        var row = _scroll.NewRow(_templateItem.Name);
        row.Require<UILBRewardItem<T>>().Setup(record);
        return row;
    }
}

public sealed class UILBRewardItemList : UILBRewardItemList<ConfigLBRewardRecord>;
