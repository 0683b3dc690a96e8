/*
 * Models an inventory as items under string keys, each with a count and parameters of a type the
 * user picks, and lets the whole be exported as JSON.
 */
using Tavro.API;

namespace RuraDe.PlayerData;

public abstract class BaseModel
{
    public string ExportJson() => WireJson.Write(this);
}

public sealed class InventoryModel<T> : BaseModel
{
    public Dictionary<string, ItemModel<T>> Items = [];
    public int Limit;
    public int Total;
}

public sealed class ItemModel<T>
{
    public string? Id;
    public int Count;
    public T? Params;
}

public sealed class DailyLimit
{
    public string? Day;
    public int Count;
}
