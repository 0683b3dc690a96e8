/*
 * Checks that icons agree wherever the game shows them: in sprite lists, in text tags, on the
 * payment and inventory views, in quests and on kitchen panels. The tests start a game from a
 * prepared save, since the tables are read through the shared DataManager. For texts, Drawn turns
 * the sprite tag of a label back into the picture it stands for, which can then be compared by
 * identity with the expected one.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Noren.Content.Buildings;
using Noren.Content.Ui;

namespace Noren.Content.Tests.Dishes;

public sealed partial class IconTests
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void A_number_means_one_picture_in_lists_and_in_texts()
    {
        using var game = new TestGame(Saves.AfterOpening());
        // Index pairs each sprite with its place in the list, and that place is the number used in
        // texts. Entries that show the Blossom picture are not compared.
        var listed = Data.SpriteDatas.Index().Where(icon => icon.Item != Art.Icons.Blossom).ToList();

        Assert.NotEmpty(listed);
        Assert.All(listed, icon => Assert.Same(icon.Item, TextSprites.All[icon.Index]));
        Assert.All(Icons.ByNumber, icon => Assert.Same(icon.Value, Data.SpriteDatas[icon.Key]));
    }

    /// <summary>Every good that a guest pays for, a player carries or a quest names shows its own picture, not just any icon.</summary>
    [Fact]
    public void Texts_and_quests_show_each_good_with_its_own_picture()
    {
        using var game = new TestGame(BuiltVillage.Save());
        // Joins each item's sprite to the material mapping of its stage material, which yields the
        // key under which the good is counted. An entry without a mapping drops out silently, so
        // the count is compared below.
        var goods = (
            from entry in Data.ItemDataSo.ItemSprites
            from mapping in VolatileDataManager.Instance.MaterialMappings
            where mapping.Value == entry.StageMaterialType
            select (Key: ItemKeys.Of(entry.ItemType, mapping.Key), Picture: entry.Sprite[0])).ToList();
        var payment = SceneObject.Find<ManagementDesk>()!._paymentViews[0];
        var carried = game.Hud.InventoryView;
        var bag = new InventoryViewModel(new InventoryModel());
        carried.BindViewModel(bag);
        // Two of each good, so that the inventory view has a text for every key looked up in the
        // loop.
        bag.UpdateValues(goods.ToDictionary(good => good.Key, _ => 2));

        Assert.Equal(Data.ItemDataSo.ItemSprites.Count, goods.Count);
        Assert.All(goods, good =>
        {
            // The same view is set up anew for each good, so its text must follow the good and not
            // keep an earlier icon.
            payment.Initialize((good.Key, 1), 1, payment.Transform);
            Assert.Same(good.Picture, Drawn(payment.itemCount.Text));
            Assert.Same(good.Picture, Drawn(carried._goods.Single(text => text.ItemKey == good.Key).Text.Text));
            // Only goods whose key is also the name of a quest subject have a quest icon to
            // compare.
            if (Enum.TryParse<EQuestType2>(good.Key, out var subject))
                Assert.Same(good.Picture, QuestManager.SetQuestIcon(subject));
        });
        payment.Reset();
    }

    [Fact]
    public void A_kitchens_panel_shows_its_own_kitchen_and_bowl()
    {
        using var game = new TestGame(Saves.AfterOpening());

        Assert.All(Dish.Menu, dish =>
        {
            var panel = BuildingPanelSheet.Read(dish.KitchenKey);
            Assert.Same(dish.Kitchen.Picture, panel.Slot1Icon);
            Assert.Same(dish.Bowl, panel.Slot2Icon);
        });
    }

    [Fact]
    public void A_key_without_a_numbered_icon_is_an_error_and_not_a_stand_in()
    {
        using var game = new TestGame(Saves.AfterOpening());

        Assert.Contains("KitchenB_Z", Assert.Throws<KeyNotFoundException>(() => Data.IconPlaceOf("KitchenB_Z")).Message);
        // There is nothing to compare here: a subject without a numbered icon throws, and that
        // fails the test.
        Assert.All(Enum.GetValues<EQuestType2>(), subject => Data.IconPlaceOf($"{subject}"));
    }

    private static Sprite? Drawn(string text)
    {
        // Takes the first tag in the text; a text without one fails and is shown in the message.
        var tag = SpriteTag().Match(text);
        Assert.True(tag.Success, text);
        return TextSprites.All[int.Parse(tag.Groups[1].Value, CultureInfo.InvariantCulture)];
    }

    [GeneratedRegex(@"<sprite=(\d+)>")]
    private static partial Regex SpriteTag();
}
