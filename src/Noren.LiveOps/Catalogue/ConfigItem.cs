using System.Globalization;
using Tavro.ConfigSystem;

namespace RuraDe;

public sealed class ConfigItem : ConfigDataTable<ConfigItemRecord>
{
    public ConfigItemRecord? GetById(string? id) => GetRecordByIndex(nameof(ConfigItemRecord.Id), id);

    public ConfigItemRecord? GetByNumberId(int numberId) =>
        GetRecordByIndex(nameof(ConfigItemRecord.NumberId), numberId.ToString(CultureInfo.InvariantCulture));

    public List<ConfigItemRecord>? GetListByItemType(string itemType) => GetRecordsByIndex(nameof(ConfigItemRecord.ItemType), itemType);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigItemRecord.Id), canMulti: false);
        RebuildIndexByField<string>(nameof(ConfigItemRecord.NumberId), canMulti: false);
        RebuildIndexByField<string>(nameof(ConfigItemRecord.ItemType), canMulti: true);
    }
}

public sealed class ConfigItemRecord
{
    public string Id = "";
    public string NumberId = "";
    public string ItemType = "";
    public long Time;
    public string Name = "";

    public int GetNumberId() => string.IsNullOrEmpty(NumberId) ? 0 : int.Parse(NumberId, CultureInfo.InvariantCulture);
}
