using Zenfo.Utils;

namespace Tavro.Utils;

/// <summary>Hands out copies of one template. A copy comes back by being deactivated.</summary>
public sealed class TavroObjectPool : Component
{
    [Designer] internal Template? _templateItem;
    [Designer] internal Transform? _transContainer;

    private readonly List<TavroObjectPoolItem> _allObjs = [];
    private readonly Stack<TavroObjectPoolItem> _inActiveObjs = [];

    public int ActiveCount => _allObjs.Count - _inActiveObjs.Count;

    /// <returns>Null only when the pool has no template.</returns>
    public TavroObjectPoolItem? Get()
    {
        if (!_inActiveObjs.TryPop(out var item))
        {
            item = QvUtils.InstantiateObject<TavroObjectPoolItem>(_templateItem, _transContainer);
            if (item is null)
                return null;
            item.Init(this);
            _allObjs.Add(item);
        }

        item.SceneObject.SetActive(true);
        return item;
    }

    public void Disable(TavroObjectPoolItem? item)
    {
        if (!item.IsAlive() || _inActiveObjs.Contains(item))
            return;

        // Also reached when only an ancestor was hidden; an idle copy must not come back into view with it.
        _inActiveObjs.Push(item);
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(_transContainer);
    }

    public void RemoveAll()
    {
        foreach (var item in _allObjs)
            Disable(item);
    }

    internal void Forget(TavroObjectPoolItem item) => _allObjs.Remove(item);
}
