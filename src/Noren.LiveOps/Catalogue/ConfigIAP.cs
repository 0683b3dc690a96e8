/*
 * Holds the products as a list and as a map by product id, which Setup replaces together. A null
 * list leaves both empty.
 */
namespace RuraDe;

/// <summary>What tokens can buy, in the order that the back end sent it.</summary>
public sealed class ConfigIAP
{
    public List<ConfigIAPRecord> Records { get; private set; } = [];

    public Dictionary<string, ConfigIAPRecord> DctRecords { get; } = [];

    public void Setup(List<ConfigIAPRecord>? lstRecords)
    {
        Records = lstRecords ?? [];
        DctRecords.Clear();
        // Of two records with the same product id, the map keeps the later one, while the list
        // keeps both.
        foreach (var record in Records)
            DctRecords[record.ProductId] = record;
    }

    public ConfigIAPRecord? GetByProductId(string productId) => DctRecords.GetValueOrDefault(productId);

    public ConfigIAPRecord? GetById(int id) => Records.Find(record => record.Id == id);

    public ConfigIAPRecord? GetByName(string name) => Records.Find(record => record.Name == name);

    /// <summary>
    /// The match is exact, so a record typed "gempack" is not a GemPack.
    /// </summary>
    public List<ConfigIAPRecord> GetLstByShopType(IAPType packType) => Records.FindAll(record => record.Type == packType.ToString());
}
