/*
 * Checks that the quest, unlock, level and stage tables agree with one another and with what the
 * game expects of them. xUnit builds the class anew for each case, so each one starts its own game
 * and parses the quest table afresh, and Dispose ends that game. Lists and Quests join the stages
 * in the order of the dictionary, and QuestsOf and Earned follow the quest numbers in the lists
 * back to the quests.
 */
using Noren.Content.Stages;
using static Noren.Game.Quests.EQuestType1;
using static Noren.Game.Quests.EQuestType2;

namespace Noren.Content.Tests.Tables;

public sealed class QuestTableTests : IDisposable
{
    private readonly TestGame _game = new(Saves.AfterOpening());
    private readonly Dictionary<int, ParsedStageQuestData> _stages;

    /// <summary>
    /// Field initializers run before this body, so the game is already up when DataManager.Instance
    /// is read.
    /// </summary>
    public QuestTableTests() => _stages = QuestCatalogue.Read(DataManager.Instance.QuestData, new ES3Saver());

    private List<ParsedListQuestData> Lists => [.. _stages.Values.SelectMany(stage => stage.ParsedListQuestDatas)];

    /// <summary>
    /// Built again on each use. Earned takes a quest's place here for its number, which holds only
    /// while the numbers run from 0 without a gap.
    /// </summary>
    private List<ParsedQuestData> Quests => [.. _stages.Keys.SelectMany(QuestsOf)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_lessons_stand_where_the_tutorial_looks_for_them()
    {
        (EQuestType1, EQuestType2)[] opening =
        [
            (Build, KitchenA_A), (Build, StandA_A), (Build, HuntingZone_A), (Get, Material_A), (Product, ProductA_A), (Display, StandA_A),
            (Selling, ProductA_A), (LevelUpOption1, KitchenA_A), (LevelUpOption2, EQuestType2.ManagementDesk),
            (Open, Quest), (Equip, Quest), (Upgrade, Quest),
        ];

        Assert.Equal(opening, Quests[..12].Select(quest => (quest.QuestType1, quest.QuestType2)));
        // Ten lists of one quest and one of two cover the twelve lessons above, so Equip and
        // Upgrade share the eleventh list.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2], Lists[..11].Select(list => list.ParsedQuestDataIndex.Count));
        Assert.Equal((Build, EQuestType2.DeliveryLodging), (Quests[50].QuestType1, Quests[50].QuestType2));
        Assert.Equal((Build, EQuestType2.WareHouse), (Quests[56].QuestType1, Quests[56].QuestType2));
        // Subset takes the larger set first: quests 50 and 56 must each open a list of their own,
        // not follow another quest in it.
        Assert.Subset(Lists.Select(list => list.ParsedQuestDataIndex[0]).ToHashSet(), new HashSet<int> { 50, 56 });
    }

    [Fact]
    public void The_opening_pays_for_its_own_lessons()
    {
        var spareCostume = DataManager.Instance.CostumeUpgradeData.Grid.Int(TableCells.FirstDataRow, 4);

        Assert.InRange(new VillageValues("Stage1Unlocks").All[..3].Sum(unlock => unlock.Value), 1, new ES3Saver().Gold);
        // Nine lists end just before the Open quest at index 9, and ten just before Equip and
        // Upgrade, so the currency must be in hand when the lesson begins.
        Assert.True(Earned(ECurrencyType.Diamond, lists: 9) >= 10);
        Assert.True(Earned(ECurrencyType.RedGem, lists: 10) >= CostumeManager.UpgradeCost(spareCostume));
    }

    [Fact]
    public void Quests_and_lists_are_numbered_straight_through_and_fit_the_screen()
    {
        var rows = _game.Hud.UI_Panel_Quest.MainQuest.uiPanelQuestInfoItems.Count;

        Assert.Equal(Enumerable.Range(0, Quests.Count), Quests.Select(quest => quest.QuestIndex));
        Assert.Equal(Enumerable.Range(0, Lists.Count), Lists.Select(list => list.ListIndex));
        Assert.Equal(DataManager.Instance.QuestData.dataRows.Count - TableCells.FirstDataRow, Quests.Count);
        Assert.All(Lists, list => Assert.InRange(list.ParsedQuestDataIndex.Count, 1, rows));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_quest_asks_for_what_its_stage_has_by_then(int stage)
    {
        var unlocks = new VillageValues($"Stage{stage}Unlocks").All.Select(unlock => unlock.Name);
        var data = DataManager.Instance;
        // The desk has no unlock of its own, so it counts as built from the start and is skipped
        // again in the last comparison.
        List<string> built = [nameof(EQuestType2.ManagementDesk)];

        foreach (var quest in QuestsOf(stage))
        {
            var subject = $"{quest.QuestType2}";
            // Quests come in table order, so a building counts only once its Build quest has
            // passed. Material_A needs HuntingZone_A and ProductA_A needs KitchenA_A, while a
            // stand is looked up under its own name.
            if (quest.QuestType1 == Build)
                built.Add(subject);
            else if (quest.QuestType2 is not (Money or Quest))
                Assert.Contains(subject.Replace("Material", "HuntingZone").Replace("Product", "Kitchen"), built);

            // The other upgrades are not worked out from saved levels, so whoever bought them early would be stuck.
            if (quest.QuestType1 == LevelUpOption1)
                Assert.True(quest.QuestType2 != KitchenB_A && quest.MaxGoal <= TopLevel(subject).MaxOption1Level);
            else if (quest.QuestType1 == LevelUpOption2)
                Assert.True(quest.QuestType2 == EQuestType2.ManagementDesk && quest.MaxGoal <= TopLevel(subject).MaxOption2Level);
        }

        // Equal compares the order too: the Build quests must follow the unlocks one for one.
        Assert.Equal(unlocks, built.Skip(1));

        // The part before the underscore gives the type, so KitchenA_A is read as KitchenA; a name
        // without one, such as ManagementDesk, stays whole.
        BuildingLevels TopLevel(string building) =>
            BuildingTables.Of(Enum.Parse<EBuildingType>(building.Split('_')[0]), data).Read(building, stage, 1, 1, 1);
    }

    [Theory]
    [InlineData("Goal", "", "a whole number")]
    [InlineData("Kind", "Bulid", "a EQuestType1")]
    [InlineData("Arrow", "7", "a EQuestTarget")]
    public void A_quest_with_a_bad_cell_is_refused_by_line_and_column(string column, string text, string kind)
    {
        var table = DataManager.Instance.QuestData;
        var at = table.Column(column);
        // The change is made in a copy, so the table that DataManager holds keeps its good cell.
        var broken = ChangedTable.Of(table, rows => rows[TableCells.FirstDataRow + 4][at] = text);

        var refusal = Assert.Throws<InvalidDataException>(() => QuestCatalogue.Read(broken, new ES3Saver()));

        // Lines count from 1 and the column names take the first, so the row at index n stands on
        // line n + 2.
        Assert.Contains($"QuestData, line {TableCells.FirstDataRow + 6} (Quest {TableCells.FirstDataRow + 2}): ", refusal.Message);
        Assert.EndsWith($"{column} holds \"{text}\", which is not {kind}.", refusal.Message);
    }

    [Fact]
    public void The_levels_outlast_the_quests_and_the_first_stage_earns_the_way_to_the_second()
    {
        var (levels, stages) = (DataManager.Instance.LevelData.Grid, DataManager.Instance.StageData.Grid);
        var rows = Enumerable.Range(0, levels.GetLength(0)).Skip(TableCells.FirstDataRow).ToList();
        const int snow = TableCells.FirstDataRow + 1;
        var stage1 = _stages[1].ParsedListQuestDatas;

        Assert.All(rows, row => Assert.True(IsReward(row, 3) && IsReward(row, 5) && levels.Int(row, 1) == rows.IndexOf(row) + 1));
        Assert.True(rows.Sum(row => levels.Int(row, 2)) > Earned(ECurrencyType.Star, Lists.Count));
        // Reaching level n takes n - 1 rows, since the player starts at level 1: a stage that asks
        // for level 5 needs the stars of the first four rows.
        Assert.True(rows[..(stages.Int(snow, 4) - 1)].Sum(row => levels.Int(row, 2)) <= Earned(ECurrencyType.Star, stage1.Count));
        Assert.Equal((ECurrencyType.Gold, stages.Int(snow, 5)), (stage1[^1].ListRewardType, stage1[^1].ListRewardCount));

        // The map charges the row after its last card.
        Assert.Equal((snow + 2, stages.Int(snow, 5)), (stages.GetLength(0), stages.Int(snow + 1, 5)));

        // A reward is a pair of cells, the currency and then its amount. Stars are refused, as
        // they are what the levels themselves are bought with.
        bool IsReward(int row, int column) => levels.Int(row, column + 1) > 0
            && levels.Name<ECurrencyType>(row, column) is ECurrencyType.Gold or ECurrencyType.Diamond or ECurrencyType.RedGem;
    }

    private IEnumerable<ParsedQuestData> QuestsOf(int stage) => _stages[stage].ParsedListQuestDatas
        .SelectMany(list => list.ParsedQuestDataIndex).Select(index => _stages[stage].ParsedQuestDatas[index]);

    /// <summary>
    /// Counts from the first list of the first stage, adding each list's own reward to both rewards
    /// of its quests; a reward in another currency adds 0.
    /// </summary>
    private int Earned(ECurrencyType currency, int lists) => Lists[..lists].Sum(list =>
        (list.ListRewardType == currency ? list.ListRewardCount : 0)
        + list.ParsedQuestDataIndex.Select(index => Quests[index]).Sum(quest =>
            (quest.RewardType1 == currency ? quest.RewardType1Count : 0) + (quest.RewardType2 == currency ? quest.RewardType2Count : 0)));
}
