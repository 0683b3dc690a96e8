/*
 * Sorts item ids into item types, sub-categories and categories by a table of rules. Questions
 * about an id go through GetRecordById, which scans the rows in order; questions about a whole
 * group use the indexes from RebuildIndex. That same step fills ItemtypeEnum, so the enum is right
 * only after it has run.
 */
using System.Globalization;
using Tavro.ConfigSystem;

namespace RuraDe;

public sealed class ConfigItemType : ConfigDataTable<ConfigItemTypeRecord>
{
    /// <summary>The first row that names the id or whose range holds it. An id that is no number counts as 0.</summary>
    public ConfigItemTypeRecord? GetRecordById(string? id)
    {
        var number = int.TryParse(id, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        // Row order decides: "abc" counts as 0, so an earlier row with the range 0 to 0 is taken
        // before a later one whose Equal is "abc".
        return Records.FirstOrDefault(row => row.Equal == id || (row.RangeMin <= number && number <= row.RangeMax));
    }

    public string? GetItemType(string id) => GetRecordById(id)?.ItemType;

    public string? GetSubCategory(string id) => GetRecordById(id)?.SubCategory;

    public string? GetCategory(string id) => GetRecordById(id)?.Category;

    public List<ConfigItemTypeRecord>? GetLstRecordInSubCategory(string subCategory) =>
        GetRecordsByIndex(nameof(ConfigItemTypeRecord.SubCategory), subCategory);

    public List<ConfigItemTypeRecord>? GetLstRecordInCategory(string category) =>
        GetRecordsByIndex(nameof(ConfigItemTypeRecord.Category), category);

    /// <summary>
    /// An unknown category gives an empty list, not null.
    /// </summary>
    public List<string> GetSubCategoryInCategory(string category) =>
        [.. (GetLstRecordInCategory(category) ?? []).Select(row => row.SubCategory).Distinct()];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigItemTypeRecord.ItemType), canMulti: false);
        RebuildIndexByField<string>(nameof(ConfigItemTypeRecord.SubCategory), canMulti: true);
        RebuildIndexByField<string>(nameof(ConfigItemTypeRecord.Category), canMulti: true);
        foreach (var row in Records)
            row.ItemtypeEnum = GameUtils.ParseEnum<ItemType>(row.ItemType.Trim());
    }
}

public sealed class ConfigItemTypeRecord
{
    public string ItemType = "";
    public string SubCategory = "";
    public string Category = "";
    public string Equal = "";
    /// <summary>
    /// Both ends belong to the range: 100 to 199 holds 100 and 199.
    /// </summary>
    public int RangeMin;
    public int RangeMax;
    public bool ShowReward;

    public ItemType ItemtypeEnum { get; internal set; }
}
