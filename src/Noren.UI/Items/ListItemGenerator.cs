using Noren.UI.Tabs;

namespace Tavro.Utils;

/// <summary>Shows so many copies of its first entry. Copies are kept for later calls; the surplus is hidden.</summary>
public sealed class ListItemGenerator : Component
{
    [Designer] internal Transform _container = null!;
    [Designer] internal List<SceneObject> _lstAllItems = [];

    private readonly List<SceneObject> _lstActiveItems = [];

    public List<T> Setup<T>(int totalItem) where T : class =>
        HasTemplate() ? Show(totalItem).ConvertAll(item => item.GetComponent<T>()!) : [];

    /// <returns>The generator's own list, which the next call changes.</returns>
    public List<SceneObject> Setup(int totalItem)
    {
        if (!HasTemplate())
            return [];

        // Copies of the current tab would otherwise all start out as current.
        if (_lstAllItems.Count < totalItem)
            _lstAllItems[0].GetComponent<UIQvTab>()?.Interaction = true;
        return Show(totalItem);
    }

    private bool HasTemplate()
    {
        if (_lstAllItems.Count == 0)
            Log.Error($"{nameof(ListItemGenerator)} on {SceneObject} needs at least one item as its template");
        return _lstAllItems.Count > 0;
    }

    private List<SceneObject> Show(int count)
    {
        while (_lstAllItems.Count < count)
            _lstAllItems.Add(_lstAllItems[0].Clone(_container));

        _lstActiveItems.Clear();
        foreach (var item in _lstAllItems)
        {
            // An item that stays in use is switched off and on too, so that it starts afresh.
            item.SetActive(false);
            if (_lstActiveItems.Count < count)
            {
                item.SetActive(true);
                _lstActiveItems.Add(item);
            }
        }

        return _lstActiveItems;
    }
}
