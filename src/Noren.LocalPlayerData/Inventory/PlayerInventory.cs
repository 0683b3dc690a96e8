namespace Tavro.LocalPlayerData;

/// <summary>Counted items under one limit, each with a value of the inventory's own type.</summary>
public class PlayerInventory<T>(string key) : PlayerBase<InventoryModel<T>>(key)
{
    /// <summary>Takes the item, the amount and the reason, from every inventory of this type.</summary>
    public static Action<string, int, string>? LogEarn;

    /// <inheritdoc cref="LogEarn"/>
    public static Action<string, int, string>? LogSpend;

    /// <summary>Takes the item's old count and its new.</summary>
    public Action<int, int>? OnCountChange;

    public Action<T>? OnParamChange;

    static PlayerInventory() => RunState.OnReset(() => LogEarn = LogSpend = null);

    /// <param name="dcInitDeposit">Starting items, for the ids that the player has never held. They take up no room.</param>
    public async Task Load(Dictionary<string, InventoryItem<T>>? dcInitDeposit)
    {
        await Load();
        foreach (var (id, item) in dcInitDeposit ?? [])
            Model.AllItems.TryAdd(id, item);
    }

    public int GetCount(string id) => Find(id)?.Count ?? 0;

    public T? GetParam(string id) => Find(id) is { } item ? item.Param : default;

    public int GetLimit() => Model.Limit;

    public int GetTotal() => Model.TotalCount;

    /// <summary>Takes nothing away, even if the total is then over the limit.</summary>
    public void SetLimit(int value)
    {
        Model.Limit = value;
        Save();
    }

    /// <summary>An id that is refused for lack of room still becomes known, with a count of 0.</summary>
    public bool Add(string id, int count, string reason)
    {
        if (count <= 0)
            return false;

        var item = Find(id) ?? (Model.AllItems[id] = new InventoryItem<T>());
        if ((long)Model.TotalCount + count > Model.Limit)
            return false;

        Change(item, count);
        LogEarn?.Invoke(id, count, reason);
        Save();
        return true;
    }

    public bool Subtract(string id, int count, string reason)
    {
        if (count <= 0 || Find(id) is not { } item || item.Count < count)
            return false;

        Change(item, -count);
        LogSpend?.Invoke(id, count, reason);
        Save();
        return true;
    }

    public bool SetParam(string id, T param)
    {
        if (Find(id) is not { } item)
            return false;

        item.Param = param;
        OnParamChange?.Invoke(param);
        Save();
        return true;
    }

    private InventoryItem<T>? Find(string id) => Model.AllItems.GetValueOrDefault(id);

    private void Change(InventoryItem<T> item, int by)
    {
        item.Count += by;
        Model.TotalCount += by;
        OnCountChange?.Invoke(item.Count - by, item.Count);
    }
}
