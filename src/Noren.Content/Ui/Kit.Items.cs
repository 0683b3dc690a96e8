using Tavro.UI;
using Tavro.Utils;

namespace Noren.Content.Ui;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>The picture of whichever item it is set up with.</summary>
        public UIIcon ItemIcon(float side)
        {
            var image = parent.Icon(null, side).Named("Item icon");
            return image.SceneObject.Add<UIIcon>(icon => icon._imgIcon = image);
        }

        /// <summary>An item on a yellow tile with its quantity in the corner. Its name, if wanted, hangs 30 below the tile.</summary>
        public UIItem ItemCell(float side = 104, bool named = false)
        {
            var tile = parent.Surface(Art.Ui.Slot).Named("Item").Sized(side);
            var icon = tile.ItemIcon(side * 0.74f).At(0, side * 0.04f);
            var fontSize = MathF.Max(18, side * 0.24f);
            var quantity = tile.OutlinedText("", fontSize).Named("Quantity").Aligned(TextAlignment.Right);
            quantity.BottomBand(side * 0.03f, fontSize * 1.25f, left: 4, right: side * 0.08f);
            var name = named ? tile.Note().Named("Name").BottomBand(-30, 26, left: -6) : null;
            return tile.SceneObject.Add<UIItem>(cell =>
                (cell._uIIcon, cell._txtQuantity, cell._txtName, cell._quantityFormatMoney) = (icon, quantity, name, true));
        }

        /// <summary>An item cell that is greyed and ticked once it has been claimed.</summary>
        public Tavro.UI.UIRewardItem RewardCell(float side = 104)
        {
            var cell = parent.ItemCell(side);
            var claimed = cell.Rounded(Palette.Dusk.WithAlpha(0.45f), radius: 18).Named("Claimed").Fill(2).Hidden();
            claimed.Icon(Art.Icons.Check, side * 0.62f);
            return cell.SceneObject.Add<Tavro.UI.UIRewardItem>(reward => (reward._item, reward._objClaimed) = (cell, claimed.SceneObject));
        }

        /// <summary>A row of item cells, empty until it is set up.</summary>
        public UIItemList ItemList(float side = 104, TextAlignment alignment = TextAlignment.Center)
        {
            var row = parent.Box("Items").Sized(side * 5, side).Row(side / 10, alignment);
            var cell = row.ItemCell(side).Hidden();
            return row.SceneObject.Add<UIItemList>(list =>
                (list._transContainer, list._layoutGroup, list._templateItem) = (row, row.GetComponent<LayoutGroup>(), cell));
        }
    }

    /// <summary>Makes a widget the hidden pattern for any number of its like, which its parent lays out.</summary>
    public static ListItemGenerator Repeated(this Component pattern)
    {
        var container = pattern.Hidden().Transform.Parent!;
        return container.SceneObject.Add<ListItemGenerator>(list =>
            (list._container, list._lstAllItems) = (container, [pattern.SceneObject]));
    }

    /// <summary>A dot on the parent's top right corner that follows a key's notice. Without a number it shows a "!".</summary>
    public static TBadge NoticeBadge<TBadge, TKey>(this Component parent, TKey key, bool numbered = true)
        where TBadge : UINoticeItem<TKey>, new()
        where TKey : notnull
    {
        var dot = parent.Badge(out var label).Named("Notice").Sized(38);
        (dot.Type, label.OutlineWidth, label.FontSize) = (ImageType.Simple, 2, 21);
        return dot.SceneObject.Add<TBadge>(badge =>
            (badge.Coloured().Trigger, badge._imgIcon, badge._txt) = (key, dot, numbered ? label : null));
    }

    public static UINoticeItem<TKey> Coloured<TKey>(this UINoticeItem<TKey> badge) where TKey : notnull
    {
        (badge._sprGreen, badge._sprYellow, badge._sprRed) = (Art.Ui.BadgeGreen, Art.Ui.BadgeYellow, Art.Ui.Badge);
        return badge;
    }
}
