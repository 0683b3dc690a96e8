/*
 * Stores counts by item key and announces each change, so that a view can redraw. The named
 * properties are fixed keys into the same dictionary, and all writes end in SetCount, which skips
 * unchanged values. The view model forwards reads and updates, either as seven separate counts or
 * as a whole stock.
 */
namespace UI.InventoryPanels;

/// <summary>The goods that the player carries, by item key. The named counts are those of the first menu's goods.</summary>
public sealed class InventoryModel : BaseModel
{
    private readonly Dictionary<string, int> _counts = [];
    /// <summary>
    /// The keys of _counts in the order they were first set. SetCount adds a key here once,
    /// together with its first count.
    /// </summary>
    private readonly List<string> _keys = [];

    public int TomatoCount { get => CountOf("Material_A"); set => SetCount("Material_A", value, nameof(TomatoCount)); }

    public int CucumberCount { get => CountOf("Material_B"); set => SetCount("Material_B", value, nameof(CucumberCount)); }

    public int BeanCount { get => CountOf("Material_C"); set => SetCount("Material_C", value, nameof(BeanCount)); }

    public int TomatoCanCount { get => CountOf("ProductA_A"); set => SetCount("ProductA_A", value, nameof(TomatoCanCount)); }

    public int CucumberCanCount { get => CountOf("ProductA_B"); set => SetCount("ProductA_B", value, nameof(CucumberCanCount)); }

    public int BeanCanCount { get => CountOf("ProductA_C"); set => SetCount("ProductA_C", value, nameof(BeanCanCount)); }

    public int TomatoStewCanCount { get => CountOf("ProductB_A"); set => SetCount("ProductB_A", value, nameof(TomatoStewCanCount)); }

    /// <summary>
    /// Keys stay in the dictionary after their goods are gone, so the values have to be checked;
    /// the number of entries would not tell.
    /// </summary>
    public bool HasAnyItem
    {
        get
        {
            foreach (var count in _counts.Values)
            {
                if (count > 0)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// A key that was never set counts as 0.
    /// </summary>
    public int CountOf(string itemKey) => _counts.GetValueOrDefault(itemKey);

    public void SetValues(int tomato, int cucumber, int bean, int tomatoCan, int cucumberCan, int beanCan, int tomatoStewCan)
    {
        (TomatoCount, CucumberCount, BeanCount) = (tomato, cucumber, bean);
        (TomatoCanCount, CucumberCanCount, BeanCanCount, TomatoStewCanCount) = (tomatoCan, cucumberCan, beanCan, tomatoStewCan);
    }

    /// <summary>Takes every good of a stock; goods that have left it count 0.</summary>
    public void SetValues(IReadOnlyDictionary<string, int> stock)
    {
        // This pass only brings in keys not seen before and leaves currencies out. Known keys wait
        // for the next pass.
        foreach (var (key, count) in stock)
        {
            if (!_counts.ContainsKey(key) && !ItemKeys.IsCurrency(key))
                SetCount(key, count);
        }

        // Walks the known keys and not the stock, so goods missing from the stock fall to 0. With
        // Material_A at 3 and a stock of just Material_B at 2, the first pass adds B and this one
        // sets A to 0. No key is added here, so the list does not change while it is walked.
        foreach (var key in _keys)
            SetCount(key, stock.GetValueOrDefault(key));
    }

    /// <summary>A change is announced under the item key, or under the name of the count that shows it.</summary>
    public void SetCount(string itemKey, int count, string? property = null)
    {
        // A new key is stored and announced even with a count of 0; a known key with the same
        // count returns without a notification.
        if (!_counts.TryGetValue(itemKey, out var old))
            _keys.Add(itemKey);
        else if (old == count)
            return;

        // Stored before the announcement, because handlers read the count back from the model.
        _counts[itemKey] = count;
        OnPropertyChanged(property ?? itemKey);
    }
}

public sealed class InventoryViewModel(InventoryModel model) : CounterViewModel<InventoryModel>(model)
{
    public int TomatoCount => Model.TomatoCount;

    public int CucumberCount => Model.CucumberCount;

    public int BeanCount => Model.BeanCount;

    public int TomatoCanCount => Model.TomatoCanCount;

    public int CucumberCanCount => Model.CucumberCanCount;

    public int BeanCanCount => Model.BeanCanCount;

    public int TomatoStewCanCount => Model.TomatoStewCanCount;

    public bool HasAnyItem => Model.HasAnyItem;

    public int CountOf(string itemKey) => Model.CountOf(itemKey);

    public void UpdateValues(int tomato, int cucumber, int bean, int tomatoCan, int cucumberCan, int beanCan, int tomatoStewCan) =>
        Model.SetValues(tomato, cucumber, bean, tomatoCan, cucumberCan, beanCan, tomatoStewCan);

    /// <summary>
    /// Changes made this way are announced under item keys such as Material_A, not under names such
    /// as TomatoCount.
    /// </summary>
    public void UpdateValues(IReadOnlyDictionary<string, int> stock) => Model.SetValues(stock);
}
