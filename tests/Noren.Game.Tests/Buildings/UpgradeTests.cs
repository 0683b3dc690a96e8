/*
 * Plays the upgrade sheet that opens when the player stands on a building's upgrade pad. The tests
 * start from a prepared save, put her on a pad, click the sheet's buttons and compare its labels
 * with the record, the item prices and the reported events. Slot 2 of the sheet raises a
 * building's option 1 and slot 3 its option 2. The rest cover the price quest's guide, when the
 * sheet opens and stays away, and how it shares the screen with the side buttons.
 */
using Noren.Game.Tests.Creatures;
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Buildings;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_building_can_be_upgraded_to_the_top_and_each_level_costs_gold_and_changes_something(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage, record =>
        {
            // Gold is plentiful and the level tables are emptied, so purchases are held back by
            // level rules and not by the purse.
            record.Gold = 100_000_000;
            record.CurrentBuildingLevel.Clear();
            record.CurrentBuildingOption1Level.Clear();
            record.CurrentBuildingOption2Level.Clear();
        }));
        var panel = game.Upgrades;
        List<string> bought = [];

        foreach (var pad in SceneObject.FindAll<UpgradeZone>())
        {
            game.StandOn(pad.Transform, seconds: 0.5f);
            // Slot 3 is gated by slot 2. The first pass buys slot 3 until the "not enough level"
            // button takes over, the second takes slot 2 to its top, and the third buys what that
            // has released in slot 3. Without the middle pass the last one would find nothing to
            // buy.
            BuyAll(panel._button_Slot3_UpgradeButton, panel._text_Slot3_CurrentValue, panel._text_Slot3_NextValue);
            Assert.True(panel._button_Slot3_NotEnoughLevelButton.IsActiveAndEnabled);
            BuyAll(panel._button_Slot2_UpgradeButton, panel._text_Slot2_CurrentValue, panel._text_Slot2_NextValue);
            BuyAll(panel._button_Slot3_UpgradeButton, panel._text_Slot3_CurrentValue, panel._text_Slot3_NextValue);
            Assert.True(panel._button_Slot2_MaxLevelButton.IsActiveAndEnabled && panel._button_Slot3_MaxLevelButton.IsActiveAndEnabled);
            // At the top the value stands alone, with no arrow to the same value again.
            Assert.All(new Component[] { panel._text_Slot2_NextValue, panel._text_Slot3_NextValue, panel._image_Slot2_Arrow!, panel._image_Slot3_Arrow! }, shown => Assert.False(shown.IsActiveAndEnabled));
            Assert.True(panel._text_Slot2_CurrentValue.IsActiveAndEnabled && panel._text_Slot3_CurrentValue.IsActiveAndEnabled);

            game.StepAside();
            Assert.False(panel.IsActiveAndEnabled);
        }

        // The list was filled purchase by purchase, so this checks the order of the events as well
        // as their content.
        Assert.Equal(bought, game.EventsSentTo().FindAll(sent => sent.StartsWith("upgrade ", StringComparison.Ordinal)));
        // A copy, so that the comparison after the restart is with the values of this moment and
        // not with a dictionary that may have changed since. Equal prices then show that they are
        // worked out again from the saved levels.
        var prices = new Dictionary<string, int>(VolatileDataManager.Instance.ItemPrices);
        game.Restart();
        Assert.Equal(prices, VolatileDataManager.Instance.ItemPrices);

        void BuyAll(Button button, Label current, Label next)
        {
            // The loop ends when the sheet swaps the upgrade button for another one, either for a
            // missing level or for the top.
            while (button.IsActiveAndEnabled)
            {
                var (gold, promised) = (game.Record.Gold, next.Text);
                Dictionary<string, int>[] levels = [game.Record.CurrentBuildingOption1Level, game.Record.CurrentBuildingOption2Level];
                // The levels array refers to the record's own dictionaries, which change with the
                // click, so the old state has to be copied first.
                var before = Array.ConvertAll(levels, option => new Dictionary<string, int>(option));
                Assert.NotEqual(promised, current.Text);
                game.Click(button);
                Assert.Equal(promised, current.Text);
                Assert.True(game.Record.Gold < gold);

                // Exactly one entry in the two dictionaries may differ after a purchase; a
                // building that had no entry counts as 0 before. If KitchenA_A goes from 1 to 2 in
                // the second dictionary, the expected event has id "KitchenA_A_2" and level "2".
                var (key, option, level) = Assert.Single(levels.SelectMany((now, i) => now
                    .Where(pair => before[i].GetValueOrDefault(pair.Key) != pair.Value)
                    .Select(pair => (pair.Key, Option: i + 1, Level: pair.Value))));
                bought.Add($$"""upgrade {"id":"{{key}}_{{option}}","level":"{{level}}","index":"{{stage}}"}""");
            }
        }
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 2)]
    public void The_price_quest_needs_the_full_cost_and_closes_the_panel_when_done(int spareGold, int level)
    {
        using var game = new TestGame(Saves.AtQuest(QuestManager.QuestUpgradeSalmonPriceIndex, record => record.Gold = 0));
        var stats = VolatileDataManager.Instance.KitchenStatsModule[EMaterialType.A];
        // The save starts with no gold, so the purse is the whole balance: one short of the cost
        // with -1, exactly the cost with 0.
        var purse = stats.RequiredGoldToUpgradeBuildingOption1 + spareGold;
        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, purse, eAnalyticItem.MainQuest);
        var panel = game.Upgrades;
        game.StandOn(game.Kitchen.DefaultSetting.UpgradeZone_Player, seconds: 1);
        Assert.True(panel._QuestGuideSlot2.ActiveSelf);

        // One gold short, the sheet shows another button in the same slot; clicking it must leave
        // the level at 1 and the sheet open.
        game.Click(spareGold < 0 ? panel._button_Slot2_NotEnoughButton : panel._button_Slot2_UpgradeButton);

        Assert.Equal(level, game.Record.CurrentBuildingOption1Level["KitchenA_A"]);
        // The stats object is read again after the click, so the price is compared with the value
        // of the level now reached, cut to a whole number.
        Assert.Equal((int)stats.CurrentBuildingOption1Value, VolatileDataManager.Instance.ItemPrices[Ramen]);
        Assert.Equal(level == 1, panel.IsActiveAndEnabled);
    }

    [Fact]
    public void The_second_stages_list_at_the_price_quests_position_gets_no_pointing_hand()
    {
        // The quest index is the same number as in the first stage's price quest, so the index
        // alone must not bring up the guide; the sheet itself still opens.
        using var game = new TestGame(Saves.StageFinished(2, record =>
            record.CurrentListQuestIndex = QuestManager.QuestUpgradeSalmonPriceIndex));

        game.StandOn(game.Kitchen.DefaultSetting.UpgradeZone_Player, seconds: 1);

        Assert.Equal((true, false), (game.Upgrades.IsActiveAndEnabled, game.Upgrades._QuestGuideSlot2.ActiveSelf));
    }

    /// <summary>
    /// Pressing the stick puts the sheet away to clear the way, but a tap or a click that leaves her on the pad brings it back
    /// as she comes to rest; only its cross, or Escape, keeps it away, even from a later click, until she steps off and on again.
    /// </summary>
    [Fact]
    public void The_sheet_answers_whenever_she_comes_to_rest_on_its_pad_until_it_is_put_away()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        Screen.Resize(960, 540);
        var pad = game.Kitchen.DefaultSetting.UpgradeZone_Player.Position;
        // Three units to the right of the pad, because WalkOn only walks left.
        game.Feet = pad + new Vector2(3, 0);
        game.Run(0.5f);
        var shown = new List<bool>();

        WalkOn();
        game.Tap(Key.Left);
        Rest();
        game.Click(new Vector2(5, Screen.Height * 0.6f));
        Rest();
        game.Tap(Key.Escape);
        Rest();
        game.Click(new Vector2(5, Screen.Height * 0.6f));
        Rest();
        game.Hold(Key.Right);
        game.Run(1);
        game.Hold();
        Rest();
        WalkOn();

        // In order: on the pad, after the tap, after the click, after Escape, after the next
        // click, off the pad, and back on it. The two values after Escape show that a click does
        // not undo it, and the last that walking on again does.
        Assert.Equal([true, true, true, false, false, false, true], shown);

        void WalkOn()
        {
            game.Hold(Key.Left);
            // She stops up to 0.8 to the right of the pad's centre, which leaves room for the
            // short tap to the left that follows.
            game.RunUntil(() => game.Feet.X <= pad.X + 0.8f, withinSeconds: 2);
            game.Hold();
            Rest();
        }

        void Rest()
        {
            // Half a second lets her come to rest before the sheet's state is noted; every call
            // adds one entry to the list.
            game.Run(0.5f);
            shown.Add(game.Upgrades.IsActiveAndEnabled);
        }
    }

    [Fact]
    public void Upgrade_pads_are_hidden_until_the_tutorial_gets_to_them()
    {
        using var game = new TestGame(Saves.AtQuest(QuestManager.QuestSellSalmonIndex));

        Assert.Empty(SceneObject.FindAll<UpgradeZone>());
    }

    [Fact]
    public void Gold_that_arrives_while_the_panel_is_open_lights_its_button()
    {
        using var game = new TestGame(Saves.AtQuest(12, record => record.Gold = 0));
        game.StandOn(game.Kitchen.DefaultSetting.UpgradeZone_Player, seconds: 0.5f);
        Assert.False(game.Upgrades._button_Slot2_UpgradeButton.CanBeClicked());

        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, 1000, eAnalyticItem.MainQuest);
        // A single step without leaving the pad: the open sheet has to notice the new balance by
        // itself.
        game.Step();

        Assert.True(game.Upgrades._button_Slot2_UpgradeButton.CanBeClicked());
    }

    [Fact]
    public void The_side_buttons_make_way_for_the_sheet_and_come_back_when_it_closes()
    {
        using var game = new TestGame(Saves.AtQuest(12));
        var buttons = game.Hud.UI_Panel_MainButtons;
        Assert.True(buttons.UI_Button_CostumePanel.CanBeClicked());

        game.StandOn(game.Kitchen.DefaultSetting.UpgradeZone_Player, seconds: 0.5f);
        Assert.False(buttons.UI_Button_CostumePanel.CanBeClicked() || buttons.UI_Button_StageMap.CanBeClicked());

        game.StepAside();
        // The buttons are given 0.3 seconds to come back after the sheet has closed.
        game.Run(0.3f);
        Assert.True(buttons.UI_Button_CostumePanel.CanBeClicked());
    }
}
