/*
 * Turns a reward, given as text or as records, into a row of item cells. The text overload parses
 * and then calls the other, so both follow the same path.
 */
using Tavro.UI;
using Tavro.Utils;

namespace Noren.LiveOps.Widgets;

/// <summary>Item cells for a reward, so many times over.</summary>
public sealed class UIListItems : Component
{
    [Designer] internal ListItemGenerator _itemGenerator = null!;

    public List<ItemInfo> LstItemInfos { get; private set; } = [];

    public List<UIItem> LstUiItems { get; private set; } = [];

    public void Setup(string? rewards, int multiplier = 1, bool forceUsePrefix = false, bool forceUseSuffix = false) =>
        Setup(GameUtils.ConvertStringToListItems(rewards), multiplier, forceUsePrefix, forceUseSuffix);

    /// <summary>Keeps the caller's records, and multiplies their quantities in place.</summary>
    public void Setup(List<ItemInfo>? itemInfos, int multiplier = 1, bool forceUsePrefix = false, bool forceUseSuffix = false)
    {
        // Null and empty lists both end here, with no records and no cells asked for.
        if (itemInfos is null or [])
        {
            LstItemInfos = [];
            _itemGenerator.Setup(0);
            return;
        }

        LstItemInfos = itemInfos;
        // Done before the cells are set up, so they receive the final quantities. Passing the same
        // records again multiplies again: 5 with multiplier 2 becomes 10, then 20.
        foreach (var info in itemInfos)
            info.Quantity *= multiplier;

        LstUiItems = _itemGenerator.Setup<UIItem>(itemInfos.Count);
        foreach (var (cell, info) in LstUiItems.Zip(itemInfos))
            cell.Setup(info, forceUsePrefix, forceUseSuffix);
    }
}
