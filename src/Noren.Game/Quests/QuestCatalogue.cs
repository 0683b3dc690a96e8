namespace Noren.Game.Quests;

/// <summary>Reads the quest table into stages, lists and quests that carry the player's saved progress.</summary>
internal static class QuestCatalogue
{
    public static Dictionary<int, ParsedStageQuestData> Read(string[,] table, ES3Saver record)
    {
        Dictionary<int, ParsedStageQuestData> stages = [];
        ParsedStageQuestData? stage = null;
        ParsedListQuestData? list = null;
        for (var row = TableCells.FirstDataRow; row < table.GetLength(0); row++)
        {
            var stageIndex = table.Int(row, 1);
            if (stage?.StageIndex != stageIndex)
                stage = AddNewStage(stages, stageIndex, earlierQuests: stage?.ParsedQuestDatas.Count ?? 0);
            if (list?.ListIndex != table.Int(row, 2))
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

    private static T GetOrAdd<T>(Dictionary<int, T> map, int key, T initial) => map.TryAdd(key, initial) ? initial : map[key];

    private static ParsedStageQuestData AddNewStage(Dictionary<int, ParsedStageQuestData> stages, int stageIndex, int earlierQuests)
    {
        var stage = new ParsedStageQuestData
        {
            StageIndex = stageIndex,
            StageIcon = DataManager.Instance.MapSprites[stageIndex - 1],
            StageName = StageManager.GetStageName(stageIndex),
        };
        stage.ParsedQuestDatas.AddRange(Enumerable.Repeat(new ParsedQuestData(), earlierQuests));
        return stages[stageIndex] = stage;
    }

    private static ParsedListQuestData AddNewList(ParsedStageQuestData stage, string[,] table, int row, ES3Saver record)
    {
        var listIndex = table.Int(row, 2);
        var list = new ParsedListQuestData
        {
            ListIndex = listIndex,
            ListRewardType = table.Name<ECurrencyType>(row, 13),
            ListRewardCount = table.Int(row, 14),
            IsClear = GetOrAdd(record.ListQuestClearStatuses.OfStage(stage.StageIndex), listIndex, false),
        };
        stage.ParsedListQuestDatas.Add(list);
        return list;
    }

    private static ParsedQuestData CreateQuestData(int stage, string[,] table, int row, ES3Saver record)
    {
        var index = table.Int(row, 3);
        var quest = new ParsedQuestData
        {
            QuestIndex = index,
            QuestDescription = table[row, 5],
            QuestType1 = table.Name<EQuestType1>(row, 6),
            QuestType2 = table.Name<EQuestType2>(row, 7),
            MaxGoal = table.Int(row, 8),
            RewardType1 = table.Name<ECurrencyType>(row, 9),
            RewardType1Count = table.Int(row, 10),
            RewardType2 = table.Name<ECurrencyType>(row, 11),
            RewardType2Count = table.Int(row, 12),
            TrackingTarget = table.Name<EQuestTarget>(row, 15),
            IsClear = GetOrAdd(record.QuestClearStatuses.OfStage(stage), index, false),
        };
        if (quest.IsAboutBuilding)
            BuildingGoals.SetLevelUpOption1Goal(quest, record);
        else
            quest.CurrentGoal = GetOrAdd(record.QuestCurrentGoalCounts.OfStage(stage), index, 0);
        return quest;
    }
}
