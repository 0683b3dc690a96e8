/*
 * Checks item cells, icons, quantity formats, lists and the generator that repeats a template. The
 * cells and icons find sprites through the resolver that WidgetTest registers with UIIcon. The
 * list and generator tests compare instances as well as contents, because both reuse objects and
 * hide those not needed.
 */
using Noren.Content;
using Noren.Content.Ui;
using Tavro.UI;
using Tavro.Utils;

namespace Noren.UI.Tests.Items;

public sealed class ItemCellTests : WidgetTest
{
    /// <summary>
    /// Quantities are cut to whole numbers here, so 2.4 reads x2. 0.4 is below one, so its label is
    /// set to 0 but hidden.
    /// </summary>
    [Theory]
    [InlineData(1234567, false, "1,234,567", true)]
    [InlineData(2.4, true, "x2", true)]
    [InlineData(1, false, "1", true)]
    [InlineData(0.4, false, "0", false)]
    public void Cell_shows_its_quantity_from_one_upwards(double quantity, bool prefix, string text, bool shown)
    {
        var cell = Lay(screen => screen.ItemCell());
        cell.Setup(new ItemInfo("coin", quantity), prefix);

        // The cell groups digits by the current culture, so the expected commas are swapped for
        // its separator.
        var expected = text.Replace(",", System.Globalization.NumberFormatInfo.CurrentInfo.NumberGroupSeparator);
        Assert.Equal((expected, shown), (cell.TxtQuantity!.Text, cell.TxtQuantity.SceneObject.ActiveSelf));
        Assert.Equal(Art.Icons.Coin, cell.Icon.ImgIcon.Sprite);
    }

    /// <summary>
    /// Exactly 86,400 seconds still reads 24h; days begin after that. 90,000 seconds is 25 hours
    /// and reads 1d, and the fraction of 90.9 is dropped.
    /// </summary>
    [Theory]
    [InlineData(45, "45s")]
    [InlineData(60, "1m")]
    [InlineData(90.9, "1m 30s")]
    [InlineData(3600, "1h")]
    [InlineData(5400, "1h 30m")]
    [InlineData(86_400, "24h")]
    [InlineData(90_000, "1d")]
    public void Duration_reads_in_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, new UIItemQuantityFormat { _quantityFormatType = QuantityFormatType.TimeSeconds }.GetQuantityText(seconds));

    [Fact]
    public void Icon_falls_back_on_its_default_for_an_unknown_id_and_without_a_resolver()
    {
        var icon = Lay(screen => screen.ItemIcon(100));
        icon._sprDefaultIcon = Art.Icons.Gift;
        icon.Setup("no such item");
        Assert.Equal(Art.Icons.Gift, icon.ImgIcon.Sprite);

        // Puts a real sprite in place first. Otherwise the gift left from the unknown id would
        // satisfy the next check.
        icon.Setup("coin");
        UIIcon.RegisterSprite(null!);
        icon.Setup("coin");
        Assert.Equal(Art.Icons.Gift, icon.ImgIcon.Sprite);
        ExpectError("Please register get atlas function first");
    }

    [Fact]
    public void Small_sprite_keeps_its_size_and_a_copy_of_its_icon_still_knows_the_designed_one()
    {
        var icon = Lay(screen => screen.ItemIcon(100));
        // The threshold equals the width of the badge, so this tests that the limit itself counts
        // as small.
        icon._nativeSizeIfLessThan = Art.Ui.Badge.PixelSize.X;
        icon.Setup(Art.Ui.Badge);
        Assert.Equal((Art.Ui.Badge.PixelSize, false), (icon.RectTransform.Size, icon.CanNativeSize()));

        // The copy is made while the icon has the size of the badge. It must carry over the
        // designed 100 and not take the current size for it.
        var copy = icon.SceneObject.Clone(icon.Transform.Parent).Require<UIIcon>();
        copy.Setup("coin");
        Assert.Equal(new Vector2(100), copy.RectTransform.Size);
    }

    [Fact]
    public void List_reuses_its_cells_and_a_forced_refresh_leaves_none_behind()
    {
        var list = Lay(screen => screen.ItemList());
        list.Setup([new ItemInfo("coin", 1), new ItemInfo("star", 2), new ItemInfo("gift", 3)]);
        var cells = list.ListItems.ToArray();

        list.Setup([Art.Icons.Heart]);
        // One item needs one cell: the first is reused and the other two are hidden, not
        // destroyed.
        Assert.Equal([cells[0]], list.GetComponentsInChildren<UIItem>());
        Assert.Equal(Art.Icons.Heart, cells[0].Icon.ImgIcon.Sprite);

        list.Setup([new ItemInfo("coin", 4), new ItemInfo("star", 5)], forceRefresh: true);
        Step();
        // The search includes inactive cells, so a hidden leftover from the first three would be
        // found.
        Assert.Equal([4, 5], SceneObject.FindAll<UIItem>(includeInactive: true).Select(cell => cell.Quantity));
        Assert.True(cells[1].IsDestroyed && cells[2].IsDestroyed);

        list.Setup(lstItems: null);
        Assert.Empty(list.GetComponentsInChildren<UIItem>());
    }

    [Fact]
    public void Generator_keeps_its_copies_and_shows_only_as_many_as_asked()
    {
        var generator = Lay(screen => screen.Box("Row").ItemCell().Repeated());
        var five = generator.Setup<UIItem>(5);

        // A smaller request returns the first copies again, and the rest stay as hidden children
        // for later use.
        Assert.Equal(five[..2], generator.Setup<UIItem>(2));
        Assert.Equal(five[..2], generator.GetComponentsInChildren<UIItem>());
        Assert.Empty(generator.Setup(0));
        Assert.Equal((5, 0), (generator.Transform.ChildCount, generator.GetComponentsInChildren<UIItem>().Count));

        Assert.Empty(new SceneObject("Bare").Add<ListItemGenerator>().Setup(3));
        ExpectError("at least one item");
    }
}
