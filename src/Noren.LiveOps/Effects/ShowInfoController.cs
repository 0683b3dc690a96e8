/*
 * Finds panels by object name and passes show requests on to them. Init builds the map from the
 * designer's list and must run first, since until then every name is reported as not found.
 */
namespace Noren.LiveOps.Effects;

/// <summary>Shows panels of information by the names of their objects.</summary>
public sealed class ShowInfoController : Component
{
    [Designer] internal ShowInfoItem[] _lstItems = [];

    private readonly Dictionary<string, ShowInfoItem> _dctItems = [];

    public IReadOnlyList<ShowInfoItem> Items => _lstItems;

    public void Init()
    {
        foreach (var item in _lstItems)
        {
            // The first panel with a name keeps it; a later one is reported and cannot be reached
            // by name.
            if (_dctItems.TryAdd(item.SceneObject.Name, item))
                item.Hide(isEffect: false);
            else
                Log.Error($"Same Key {item.SceneObject.Name}");
        }
    }

    public void Show(string itemName, float hideAfterSecond, object? param)
    {
        if (GetInfo(itemName) is { } item)
            item.Show(param, hideAfterSecond);
        else
            Log.Error($"Not found item: {itemName}");
    }

    public ShowInfoItem? GetInfo(string itemName) => _dctItems.GetValueOrDefault(itemName);
}
