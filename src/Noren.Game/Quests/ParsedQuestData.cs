namespace Noren.Game.Quests;

public sealed class ParsedStageQuestData
{
    public required int StageIndex { get; init; }

    public required Sprite StageIcon { get; init; }

    public required string StageName { get; init; }

    /// <summary>In table order; the save record counts positions in this list.</summary>
    public List<ParsedListQuestData> ParsedListQuestDatas { get; } = [];

    /// <summary>By quest index. Indices run on across stages, so blanks stand in for the quests of earlier stages.</summary>
    public List<ParsedQuestData> ParsedQuestDatas { get; } = [];
}

public sealed class ParsedListQuestData
{
    public required int ListIndex { get; init; }

    public required ECurrencyType ListRewardType { get; init; }

    public required int ListRewardCount { get; init; }

    public required bool IsClear { get; init; }

    public List<int> ParsedQuestDataIndex { get; } = [];
}

public sealed class ParsedQuestData
{
    public Sprite? QuestIcon { get; init; }

    public int QuestIndex { get; init; }

    public string QuestDescription { get; init; } = "";

    public EQuestType1 QuestType1 { get; init; }

    public EQuestType2 QuestType2 { get; init; }

    public int CurrentGoal { get; set; }

    public int MaxGoal { get; init; }

    /// <summary>Whether its rewards have been paid.</summary>
    public bool IsClear { get; set; }

    public ECurrencyType RewardType1 { get; init; }

    public int RewardType1Count { get; init; }

    public ECurrencyType RewardType2 { get; init; }

    public int RewardType2Count { get; init; }

    public EQuestTarget TrackingTarget { get; init; }

    public bool IsReached => CurrentGoal >= MaxGoal;

    /// <summary>Whether its progress is the state of a building, rather than a count of what happened while it was current.</summary>
    public bool IsAboutBuilding => QuestType1 is EQuestType1.Build or EQuestType1.LevelUpOption1 or EQuestType1.LevelUpOption2;
}
