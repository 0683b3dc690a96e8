/*
 * Covers the move from the first stage to the second: what the map card asks for, and what the
 * move carries over or clears. Both tests start from a finished first stage and reach the second
 * stage's card through OpenMap.
 */
namespace Noren.Game.Tests.Stages;

public sealed class StageChangeTests
{
    /// <summary>
    /// The numbers are offsets from what the stage requires, so -1 is one short and 0 is exactly
    /// enough. Only one requirement is missing at a time.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "level")]
    [InlineData(0, -1, "gold")]
    [InlineData(0, 0, "nothing")]
    public void The_next_stage_asks_for_a_level_and_then_for_gold(int spareLevels, int spareGold, string lacking)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        // The requirements are read from the table, so the test still holds when the level or
        // price is changed.
        var table = DataManager.Instance.StageData.Grid;
        game.Record.CurrentPlayerLevel = table.Int(3, 4) + spareLevels;
        game.Record.Gold = table.Int(3, 5) + spareGold;

        var card = OpenMap(game);

        Assert.Equal(
            (lacking == "level", lacking == "gold", lacking == "nothing"),
            (card.requiredLevelImage.IsActiveAndEnabled, card.buttons[0].IsActiveAndEnabled, card.buttons[1].IsActiveAndEnabled));
    }

    [Fact]
    public void Moving_on_leaves_the_village_behind_and_keeps_the_player()
    {
        // Stock is left in a kitchen so that the move has something to clear.
        using var game = new TestGame(Saves.StageFinished(1, record =>
        {
            (record.Gold, record.Diamond, record.CurrentPlayerLevel) = (99_000, 7, 12);
            record.BuildingInputItems["KitchenA_A"] = new() { ["Material_A"] = 9 };
        }));

        game.Click(OpenMap(game).buttons[1]);
        game.WaitForStage();

        var (saved, quest) = (game.Record, QuestManager.Instance.LeadingQuest!);
        // None of the 99,000 gold carries over: the new stage starts with 300. Diamonds and level
        // stay.
        Assert.Equal((2, 300, 7, 12), (saved.CurrentStageLevel, CurrencyManager.Instance.Gold, saved.Diamond, saved.CurrentPlayerLevel));
        Assert.Equal(0, saved.BuildingInputItems.Values.Concat(saved.BuildingOutputItems.Values).Sum(stock => stock.Values.Sum()));
        Assert.Empty(VolatileDataManager.Instance.CurrentActiveMaterials);
        // The zones are the dictionary's keys, so one left from the old stage would show up here
        // as destroyed.
        Assert.All(VolatileDataManager.Instance.HuntingZoneActiveStatuses.Keys, zone => Assert.True(zone.IsAlive()));
        // A handler left over from the first stage would count each report a second time.
        Assert.Single(QuestManager.Instance.OnUpdateCurrentQuestProgress!.GetInvocationList());
        Assert.Equal((EQuestType2.KitchenA_A, 0), (quest.QuestType2, quest.CurrentGoal));
        Assert.Single(game.EventsSentTo(), sent => sent.StartsWith("check_point_1", StringComparison.Ordinal));
        game.Run(5);
    }

    private static UI_Item_StageMap OpenMap(TestGame game)
    {
        // With the stage's quests finished, the quest thumbnail opens the map. Index 1 is the
        // second stage's card.
        game.Click(game.Hud.UI_Panel_Quest.ThumbnailQuest);
        game.Run(0.5f);
        return game.Hud.UI_Panel_StageMap._uiItemStageMaps[1];
    }
}
