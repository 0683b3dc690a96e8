/*
 * Looks up the gem shop's entries, singly by product id or as a list by type, through indexes that
 * RebuildIndex builds. Each entry keeps its reward as text until GetLstRewards converts it.
 */
using Tavro.ConfigSystem;
using Tavro.UI;

namespace RuraDe;

/// <summary>What gems can buy. The back end charges its own prices; these are the ones shown.</summary>
public sealed class ConfigShop : ConfigDataTable<ConfigShopRecord>
{
    public ConfigShopRecord? GetByProductId(string? productId) => GetRecordByIndex(nameof(ConfigShopRecord.ProductId), productId);

    public List<ConfigShopRecord>? GetLstByType(string type) => GetRecordsByIndex(nameof(ConfigShopRecord.Type), type);

    /// <summary>
    /// The two lookups above name the same fields; a new lookup needs its field indexed here too.
    /// </summary>
    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigShopRecord.ProductId), canMulti: false);
        RebuildIndexByField<string>(nameof(ConfigShopRecord.Type), canMulti: true);
    }
}

public sealed class ConfigShopRecord
{
    public string ProductId = "";
    public bool IsEnabled;
    public string Name = "";
    public int GemPrice;
    public string Reward = "";
    public string Type = "";
    public string Tag = "";

    /// <summary>
    /// Converts the text anew on each call, so a caller in a loop should keep the result.
    /// </summary>
    public List<ItemInfo>? GetLstRewards() => GameUtils.ConvertStringToListItems(Reward);
}
