/*
 * Holds what PlayerInventory works on: items by id, their total and the limit on it.
 */
namespace Tavro.LocalPlayerData;

public sealed class InventoryModel<T> : LocalBaseModel
{
    public Dictionary<string, InventoryItem<T>> AllItems = [];
    public int TotalCount;
    public int Limit = 300;
}

public sealed class InventoryItem<T>
{
    public int Count;
    public T? Param;
}
