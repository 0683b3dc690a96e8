/*
 * Looks items up by id, by number or by item type through indexes that RebuildIndex builds over
 * the loaded rows.
 */
using System.Globalization;
using RuraDe.Config;
using Tavro.ConfigSystem;

namespace RuraDe;

public sealed class ConfigItem : ConfigDataTable<ConfigItemRecord>
{
    public ConfigItemRecord? GetById(string? id) => GetRecordByIndex(nameof(ConfigItemRecord.Id), id);

    /// <summary>
    /// NumberId is stored as text, so 7 is looked up as "7" and a row that says "007" is not found.
    /// </summary>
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
