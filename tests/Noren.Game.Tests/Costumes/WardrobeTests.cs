/*
 * Tests owning, wearing and upgrading costumes through the wardrobe's screens. Most tests start
 * from Wardrobe.Boot with a chosen list of saved costumes, open the wardrobe, and press cells and
 * buttons; they then compare the labels with the player's stats and the record. Many of the
 * numbers depend on the saved levels and on the worn set, so a changed save list changes the
 * expected values too. Several tests restart or reload the scene to show that the result comes
 * from the save and is not added twice.
 */
using Noren.Content;
using static Noren.Game.Tests.Costumes.Wardrobe;

namespace Noren.Game.Tests.Costumes;

public sealed class WardrobeTests
{
    [Fact]
    public void Every_costume_shows_on_the_hero_and_in_her_preview()
    {
        using var game = Boot(redGems: 0);
        var wardrobe = new Wardrobe(game);
        var table = DataManager.Instance.CostumeData.Grid;
        // Costume names stand in column 1 from row 2 down: a table of 14 rows would give rows 2 to
        // 13, twelve costumes. They reach the game only through the restart that follows.
        game.Record.CurrentCostumes = [.. Enumerable.Range(2, table.GetLength(0) - 2).Select(row => Saved(table[row, 1]))];
        game.Restart();
        wardrobe.Open();

        // Copied, because equipping inside the loop may change the owned list, and changing a list
        // during foreach throws.
        foreach (var costume in Owned.ToList())
        {
            wardrobe.Equip(costume.CostumeName);
            var worn = VolatileDataManager.Instance.Player.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
            var previewed = wardrobe.Screen.uiPanelCurrentEquippedCostumeInfo.GetComponentsInChildren<Image>();
            // The first sprite of a costume is left out for the hero and is only expected in the
            // preview below.
            Assert.Empty(costume.CostumeSprites.Skip(1).Except(worn.Select(part => part.Sprite)));
            Assert.Empty(costume.CostumeSprites.Except(previewed.Select(part => part.Sprite)));
        }

        // A newly equipped costume replaces the one in its slot, so after wearing them all in turn
        // one is left in each of four slots.
        Assert.Equal(4, Owned.Count(costume => costume.IsEquipped));
    }

    [Fact]
    public void First_box_and_its_reward_cover_both_lessons_even_when_the_game_is_closed_over_the_open_box()
    {
        // Ten diamonds pay for exactly one box, and the pop-up of quest 9 is marked as seen
        // beforehand.
        using var game = new TestGame(Saves.AtQuest(9, save => (save.Diamond, save.PopUpTutorialClear[9]) = (10, true)));
        var wardrobe = new Wardrobe(game);
        wardrobe.Draw();
        // The restart comes before a single card is turned, so the costumes can only come from
        // what the draw itself has saved.
        game.Restart();
        QuestManager.Instance.MarkQuestAsCleared(9);
        QuestManager.Instance.CheckNextQuestData();

        wardrobe.Open();
        wardrobe.Equip("Festival Happi");
        wardrobe.Inspect("Festival Happi");
        wardrobe.Press(wardrobe.Details.enhancementButton);
        // The box holds two Festival Happi; with one worn and being upgraded, the other is the one
        // material on offer.
        wardrobe.Press(Assert.Single(wardrobe.Materials));
        wardrobe.Press(wardrobe.Upgrade.upgradeButton_EnoughRedGem);

        // The draw, the equipping and the upgrade must each be counted once for their quest,
        // although the draw happened before the restart.
        Assert.All([9, 10, 11], quest => Assert.Equal(1, game.Record.QuestCurrentGoalCounts[1][quest]));
    }

    /// <summary>
    /// The upgrade lesson's hand, in windows whose list shows one row or several, and with its costume at the head of a long grid or
    /// behind the three that are worn, in the right half of a short one: whole, on its costume and clear of every level tag when
    /// the wardrobe opens, and again once a drag and the wheel have sent the list away and let it rest.
    /// </summary>
    [Theory]
    [InlineData(720, 720, false)]
    [InlineData(1000, 900, false)]
    [InlineData(720, 1280, false)]
    [InlineData(720, 720, true)]
    [InlineData(720, 1280, true)]
    [InlineData(1600, 900, true)]
    public void The_lesson_hand_stays_whole_and_on_its_costume_however_the_list_is_scrolled(int width, int height, bool behindWorn)
    {
        // The short list has five costumes with the hand's costume behind three worn ones; the
        // long list has nine, with it worn and in front.
        CostumeDataSerializable[] owned = behindWorn
            ? [Saved("Travel Bundle", equipped: true), Saved("Sunrise Headband", equipped: true), Saved("Willow Blade", equipped: true),
                Saved("Festival Happi"), Saved("Festival Happi")]
            : [Saved("Festival Happi", equipped: true), Saved("Travel Bundle", equipped: true), Saved("Sunrise Headband", equipped: true),
                Saved("Fox Mask"), Saved("Shogun Armour"), Saved("Lucky Cat"), Saved("Golden Kabuto"), Saved("Willow Blade"), Saved("Soup Ladle")];
        using var game = new TestGame(Saves.AtQuest(11, save => (save.PopUpTutorialClear[11], save.CurrentCostumes) = (true, [.. owned])));
        var wardrobe = new Wardrobe(game);
        Screen.Resize(width, height);
        game.Run(0.5f);
        wardrobe.Open();
        game.Run(0.5f);
        var list = wardrobe.Screen.uiPanelCostumeInventory.container.Parent!.SceneObject.Require<ScrollList>();
        var faults = new List<string>();
        Check("on opening");
        game.Drag(list, new Vector2(0, 400));
        // Time for the list to finish moving, so that the hand is judged at rest.
        game.Run(1.5f);
        Check("after a drag");
        game.Scroll(list, -10);
        game.Run(1.5f);
        Check("after the wheel");
        Assert.True(faults.Count == 0, string.Join("; ", faults));

        void Check(string when)
        {
            // No hand is reported as a fault, whereas two hands would make SingleOrDefault throw.
            var hand = wardrobe.Screen.GetComponentsInChildren<Image>().SingleOrDefault(image => image.Sprite == Art.Icons.Hand);
            var cell = wardrobe.Cells.First(cell => cell.CostumeItemData!.CostumeName == "Festival Happi");
            if (hand is null)
            {
                faults.Add($"{when}: no hand");
                return;
            }

            var (place, window) = (RectUtility.ScreenRect(hand.RectTransform), RectUtility.ScreenRect(list.RectTransform));
            // Only the origin of the hand's parent has to lie on the cell; the picture itself may
            // reach over the edge.
            if (!RectUtility.ScreenRect(cell.RectTransform).Contains(RectUtility.ToScreen(hand.Transform.Parent!.RectTransform)))
                faults.Add($"{when}: the hand is off its costume");
            if (!window.Contains(RectUtility.ScreenRect(cell.RectTransform).Center))
                faults.Add($"{when}: the costume is scrolled out of the list's window");
            foreach (var other in wardrobe.Cells.Where(other => other.costumeLevel.IsActiveAndEnabled))
            {
                var tag = RectUtility.ScreenRect(other.costumeLevel.RectTransform);
                // Tags whose centre is outside the list's window are scrolled away, so the hand
                // cannot hide them and they are skipped.
                if (window.Contains(tag.Center) && tag.Overlaps(place))
                    faults.Add($"{when}: the hand at {place} covers the level of {other.CostumeItemData!.CostumeName} at {tag}");
            }
            // Each enabled mask from the hand up to the root can cut it, so all are checked, not
            // only the list's. The clip is grown by 0.5 so that an edge level with the mask's is
            // not reported through rounding.
            for (var part = hand.Transform; part is not null; part = part.Parent)
            {
                if (part.SceneObject.GetComponent<ClipMask>() is { Enabled: true } mask && RectUtility.ScreenRect(mask.RectTransform).Inflated(0.5f) is var clip
                    && (place.X < clip.X || place.Y < clip.Y || place.Right > clip.Right || place.Top > clip.Top))
                    faults.Add($"{when}: the hand at {place} is cut by {part.SceneObject.Name} at {clip}");
            }
        }
    }

    [Fact]
    public void Equipping_swaps_the_slots_options_and_sorts_the_grid()
    {
        using var game = Boot(
            redGems: 0, Saved("Sunrise Headband"), Saved("Fox Mask"), Saved("Festival Happi"), Saved("Golden Kabuto"),
            Saved("Blossom Katana"), Saved("Soup Ladle", level: 3));
        var wardrobe = new Wardrobe(game);
        // Read while nothing is worn, as the base for the gains below.
        var (damage, speed) = (Stats.Damage, Stats.MovementSpeed);
        wardrobe.Open();

        // Equipped first so that Soup Ladle has to push it out of the shared slot.
        wardrobe.Equip("Blossom Katana");
        wardrobe.Equip("Soup Ladle");
        wardrobe.Equip("Festival Happi");

        // Soup Ladle gives 20 at level 1 and 4 more per level, so 28 at level 3. Anything left
        // over from Blossom Katana would make the sum too high.
        Assert.Equal(damage + 28, Stats.Damage);
        Assert.Equal(speed + 0.4f, Stats.MovementSpeed, 0.001f);
        Assert.Equal($"{damage + 28}", wardrobe.Screen.uiPanelCurrentEquippedCostumeInfo.damageGrowthText.Text);
        // The two worn costumes come first, and Blossom Katana is back among the others.
        Assert.Equal(
            ["Soup Ladle", "Festival Happi", "Blossom Katana", "Golden Kabuto", "Fox Mask", "Sunrise Headband"],
            wardrobe.Cells.Select(cell => cell.CostumeItemData!.CostumeName));
    }

    /// <summary>
    /// The income row shows the share of the price that the desk takes: the list price with no hat on. The hat's own line writes
    /// its share the same way.
    /// </summary>
    [Fact]
    public void The_income_row_and_the_hats_line_read_the_share_of_the_price_that_guests_pay()
    {
        using var game = Boot(redGems: 0, Saved("Fox Mask", level: 3), Saved("Blossom Katana"));
        var wardrobe = new Wardrobe(game);
        var income = wardrobe.Screen.uiPanelCurrentEquippedCostumeInfo.revenueGrowthText;
        wardrobe.Open();
        wardrobe.Equip("Blossom Katana");
        // The katana shows that wearing something other than a hat leaves the row at 100%.
        Assert.Equal("100%", income.Text);

        wardrobe.Equip("Fox Mask");
        Assert.Equal("120%", income.Text);
        Assert.Equal("Income 120%", wardrobe.Details.costumeDescriptionText.Text);
    }

    [Fact]
    public void Worn_options_count_once_after_a_scene_reload_and_a_stale_save_is_put_right()
    {
        // The save is stale in three ways: a costume that the loaded game drops, two worn ones
        // competing for a single slot, and a level far above the top.
        using var game = Boot(
            redGems: 0, Saved("Retired Cloak", equipped: true), Saved("Willow Blade", equipped: true),
            Saved("Soup Ladle", 99, equipped: true));

        // Loads the scene again inside the same running game, where bonuses already added could be
        // added a second time.
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        game.Run(0.5f);
        game.WaitForStage();

        // The cloak is gone, only the ladle is still worn, and its level 99 has become 5.
        Assert.Equal(
            [("Willow Blade", 1, false), ("Soup Ladle", 5, true)], Owned.Select(c => (c.CostumeName, c.CurrentLevel, c.IsEquipped)));
        // At level 5 the ladle gives 20 + 4 x 4 = 36; counted twice it would be 72.
        Assert.Equal(36, VolatileDataManager.Instance.CostumeEquipmentOption[ECostumeOptionType.Player_Power]);
    }

    /// <summary>The quest card sits in the top corner, where the costume screens keep their crosses.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Each_costume_screen_can_be_closed_by_its_cross_in_either_shape(int width, int height)
    {
        using var game = Boot(redGems: 0, [Saved("Soup Ladle", equipped: true)]);
        var wardrobe = new Wardrobe(game);
        Screen.Resize(width, height);
        wardrobe.Open();
        wardrobe.Inspect("Soup Ladle");
        wardrobe.Press(wardrobe.Details.enhancementButton);

        // The sheets are closed in the reverse of the order they were opened in, because a later
        // sheet can cover the cross of an earlier one.
        foreach (var sheet in (Component[])[wardrobe.Upgrade, wardrobe.Details, wardrobe.Screen])
        {
            var cross = sheet.GetComponentsInChildren<Button>().Find(button => button.SceneObject.Name == "Close")!;
            Assert.True(cross.CanBeClicked(), $"the cross of {sheet} is covered");
            wardrobe.Press(cross);
            Assert.False(sheet.IsActiveAndEnabled);
        }
    }

    [Theory]
    [InlineData(1, 4, 3, 3, 4)]
    [InlineData(4, 35, 6, 5, 55)]
    public void Upgrade_consumes_materials_before_the_preview_ends_and_is_kept(int level, int exp, int spares, int newLevel, int newExp)
    {
        // A level 1 blade is worth 10 experience, and levels 1 to 4 need 10, 20, 30 and 40. First
        // case: 4 + 30 = 34, less 10 and 20, is level 3 with 4 left. Second case: 35 + 60 = 95,
        // less 40, is level 5 with 55, which is kept although no higher level follows.
        using var game = Boot(
            redGems: 40,
            [Saved("Soup Ladle", level, exp, equipped: true), Saved("Fox Mask"), .. Enumerable.Repeat(Saved("Willow Blade"), spares)]);
        var wardrobe = new Wardrobe(game);
        // The worn ladle gains 4 damage per level: 8 more in the first case, 4 more in the second.
        var damage = Stats.Damage + (4 * (newLevel - level));
        wardrobe.Open();
        wardrobe.Inspect("Soup Ladle");
        wardrobe.Press(wardrobe.Details.enhancementButton);

        wardrobe.Materials.ForEach(game.Click);
        game.Click(wardrobe.Upgrade.upgradeButton_EnoughRedGem);
        game.Run(3);

        Assert.Equal($"Lv. {newLevel}", wardrobe.Upgrade.costumeCurrentLevel.Text);
        Assert.Equal(damage, Stats.Damage);
        game.Restart();
        // Fox Mask is still there although every material on offer was picked, so it was not among
        // them.
        Assert.Equal(
            [("Soup Ladle", newLevel, newExp), ("Fox Mask", 1, 0)], Owned.Select(c => (c.CostumeName, c.CurrentLevel, c.CurrentExp)));
        // Each blade costs 5 red gems, which leaves 25 of 40 in the first case and 10 in the
        // second. Damage must come out the same after the restart.
        Assert.Equal((damage, 40 - (spares * 5)), (Stats.Damage, game.Record.RedGem));
    }

    [Fact]
    public void Preview_and_price_follow_the_selection_up_and_back_down()
    {
        using var game = Boot(
            redGems: 9, Saved("Bamboo Kimono", exp: 4), Saved("Festival Happi", level: 2), Saved("Festival Happi", level: 3),
            Saved("Shogun Armour", equipped: true));
        var wardrobe = new Wardrobe(game);
        var upgrade = wardrobe.Upgrade;
        wardrobe.Open();
        wardrobe.Inspect("Bamboo Kimono");
        wardrobe.Press(wardrobe.Details.enhancementButton);
        // Two of the four costumes are on offer, a count that leaves out the kimono itself and the
        // worn Shogun Armour.
        Assert.Equal(2, wardrobe.Materials.Count);
        Assert.Equal("No Option", upgrade.costumeOption1Description.Text);

        // Before anything is picked, and while too little is, the next level shows what an upgrade gives.
        Assert.Equal(("Lv. 1", "Lv. 2", $"Speed +{0.4} ▶ +{0.5}"), (upgrade.costumeCurrentLevel.Text, upgrade.costumeNextLevel.Text, upgrade.costumeDescription.Text));
        // The first pick adds 18 experience: 4 + 18 = 22, less the 10 of level 1, fills 12 of 20
        // at level 2. It costs 9, exactly the gems in the purse.
        Toggle(0, "Lv. 2", bar: 12 / 20f, upgrade.upgradeButton_EnoughRedGem, "<sprite=4> 9");
        // The second pick adds 34 more: 56 in all, less 10 and 20, fills 26 of 30 at level 3. The
        // price of 26 is beyond the 9 gems, so the other button shows.
        Toggle(1, "Lv. 3", bar: 26 / 30f, upgrade.upgradeButton_NotEnoughRedGem, "<sprite=4> 26");
        // The numbers are formatted by interpolation, so the decimal sign follows the culture the
        // test runs in.
        Assert.Equal($"Speed +{0.4} ▶ +{0.6}", upgrade.costumeDescription.Text);
        wardrobe.Press(wardrobe.Materials[0]);
        // With the first material already put back, this click releases the second. The bar
        // returns to the kimono's own 4 of 10 and neither button is shown.
        Toggle(1, "Lv. 2", bar: 4 / 10f, button: null, price: null);
        Assert.Equal($"Speed +{0.4} ▶ +{0.5}", upgrade.costumeDescription.Text);

        void Toggle(int material, string level, float bar, Button? button, string? price)
        {
            game.Click(wardrobe.Materials[material]);
            // The level and the bar are read after two seconds, when they have settled.
            game.Run(2);
            Button[] buttons = [upgrade.upgradeButton_EnoughRedGem, upgrade.upgradeButton_NotEnoughRedGem];
            Assert.Equal(level, upgrade.costumeNextLevel.Text);
            Assert.Equal(bar, upgrade.costumeCurrentExp.Value, 0.001f);
            // Null stands for no button at all; if both were shown, SingleOrDefault would throw.
            Assert.Same(button, buttons.SingleOrDefault(shown => shown.IsActiveAndEnabled));
            Assert.Equal(price, button?.GetComponentInChildren<Label>()!.Text);
        }
    }
}
