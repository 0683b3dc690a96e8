/*
 * Turns a mail's reward text into items and fills one cell for each.
 */
using Tavro.Utils;

/// <summary>The items attached to a mail.</summary>
public sealed class UIMailReward : Component
{
    [Designer] internal ListItemGenerator _itemGenerator = null!;

    public void Setup(MailModel mail)
    {
        // A null result counts as no items, so the generator is asked for zero cells.
        var items = GameUtils.ConvertStringToListItems(mail.LstRewards) ?? [];
        // Zip pairs cells and items by position and stops at the shorter of the two.
        foreach (var (cell, item) in _itemGenerator.Setup<UIMailRewardItem>(items.Count).Zip(items))
            cell.Setup(item, mail.IsClaim);
    }
}
