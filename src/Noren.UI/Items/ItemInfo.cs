namespace Tavro.UI;

/// <summary>So much of one item: a reward, or an entry of the shop.</summary>
public class ItemInfo
{
    public string Id = "";

    /// <summary>The name of the item's kind, which decides where a reward flies to.</summary>
    public string? ItemType;

    /// <summary>An amount, or the seconds that a timed item lasts.</summary>
    public double Quantity;

    public string? Tag;

    public ItemInfo()
    {
    }

    public ItemInfo(string id, double quantity) => (Id, Quantity) = (id, quantity);
}
