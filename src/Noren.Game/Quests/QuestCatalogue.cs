/*
 * Turns table rows into quests in one pass, opening a new stage or list whenever its number
 * differs from that of the row above. Rows of one stage, and of one list within it, must therefore
 * stand together. Saved clear flags and counts come through GetOrAdd, which also puts missing
 * defaults into the record, so reading can change the save data. Building quests take their
 * progress from BuildingGoals instead.
 */
namespace Noren.Game.Quests;

/// <summary>Reads the quest table, by column name, into stages, lists and quests that carry the player's saved progress.</summary>
internal static class QuestCatalogue
{
    public static Dictionary<int, ParsedStageQuestData> Read(GameData table, ES3Saver record)
    {
        Dictionary<int, ParsedStageQuestData> stages = [];
        ParsedStageQuestData? stage = null;
        ParsedListQuestData? list = null;
        for (var row = TableCells.FirstDataRow; row < table.Grid.GetLength(0); row++)
        {
            var stageIndex = table.Int(row, "Stage");
            // The first row finds no stage and so opens one. The count handed on includes the
            // previous stage's own blanks: after 30 entries, the new stage starts with 30 blanks
            // and its quest 30 lands at position 30, where QuestManager looks it up.
            if (stage?.StageIndex != stageIndex)
                stage = AddNewStage(stages, stageIndex, earlierQuests: stage?.ParsedQuestDatas.Count ?? 0);
            // Only the list number is compared, so a stage must open with a different number from
            // the one the previous stage ended on, or its quests would join that earlier list.
            if (list?.ListIndex != table.Int(row, "List"))
                list = AddNewList(stage, table, row, record);

            var quest = CreateQuestData(stageIndex, table, row, record);
            stage.ParsedQuestDatas.Add(quest);
            list.ParsedQuestDataIndex.Add(quest.QuestIndex);
        }

        return stages;
    }

    /// <summary>The part of a saved quest map that belongs to one stage.</summary>
    public static Dictionary<int, T> OfStage<T>(this Dictionary<int, Dictionary<int, T>> map, int stage) =>
        map.TryGetValue(stage, out var entries) ? entries : map[stage] = [];

    /// <summary>
    /// TryAdd succeeds only for a missing key, so a saved value is kept and returned.
    /// </summary>
    private static T GetOrAdd<T>(Dictionary<int, T> map, int key, T initial) => map.TryAdd(key, initial) ? initial : map[key];

    private static ParsedStageQuestData AddNewStage(Dictionary<int, ParsedStageQuestData> stages, int stageIndex, int earlierQuests)
    {
        var stage = new ParsedStageQuestData
        {
            StageIndex = stageIndex,
            StageIcon = DataManager.Instance.MapSprites[stageIndex - 1],
            StageName = StageManager.GetStageName(stageIndex),
        };
        // Repeat puts the same blank object in each position, so a change to one would show in all
        // of them.
        stage.ParsedQuestDatas.AddRange(Enumerable.Repeat(new ParsedQuestData(), earlierQuests));
        return stages[stageIndex] = stage;
    }

    private static ParsedListQuestData AddNewList(ParsedStageQuestData stage, GameData table, int row, ES3Saver record)
    {
        var listIndex = table.Int(row, "List");
        var list = new ParsedListQuestData
        {
            ListIndex = listIndex,
            ListRewardType = table.Name<ECurrencyType>(row, "ListReward"),
            ListRewardCount = table.Int(row, "ListCount"),
            IsClear = GetOrAdd(record.ListQuestClearStatuses.OfStage(stage.StageIndex), listIndex, false),
        };
        stage.ParsedListQuestDatas.Add(list);
        return list;
    }

    private static ParsedQuestData CreateQuestData(int stage, GameData table, int row, ES3Saver record)
    {
        var index = table.Int(row, "Quest");
        var quest = new ParsedQuestData
        {
            QuestIndex = index,
            QuestDescription = table.Text(row, "Description"),
            QuestType1 = table.Name<EQuestType1>(row, "Kind"),
            QuestType2 = table.Name<EQuestType2>(row, "Subject"),
            MaxGoal = table.Int(row, "Goal"),
            RewardType1 = table.Name<ECurrencyType>(row, "Reward1"),
            RewardType1Count = table.Int(row, "Count1"),
            RewardType2 = table.Name<ECurrencyType>(row, "Reward2"),
            RewardType2Count = table.Int(row, "Count2"),
            TrackingTarget = table.Name<EQuestTarget>(row, "Arrow"),
            IsClear = GetOrAdd(record.QuestClearStatuses.OfStage(stage), index, false),
        };
        // This waits until the quest exists, because the test reads its kind and BuildingGoals
        // reads its subject and goal as well.
        if (quest.IsAboutBuilding)
            BuildingGoals.SetLevelUpOption1Goal(quest, record);
        else
            quest.CurrentGoal = GetOrAdd(record.QuestCurrentGoalCounts.OfStage(stage), index, 0);
        return quest;
    }
}
