/*
 * Carries what the quest screens draw, already turned into sprites, texts and counts: one
 * UIListQuestInfoItem for the current list, which holds a UIQuestInfoItem for each row. The HUD
 * thumbnail reads only the first row, while the full list fills as many rows as it has slots for.
 * The counts are fixed at construction, so new progress reaches the screens through a new bundle.
 */
namespace Noren.Game.Quests;

/// <summary>One quest as the screens show it.</summary>
public sealed class UIQuestInfoItem
{
    public required int QuestIndex { get; init; }

    public Sprite? QuestIconBackgroundImage { get; init; }

    public required Sprite QuestIconImage { get; init; }

    public required string QuestDescriptionText { get; init; }

    public required Sprite Reward1IconImage { get; init; }

    public required string Reward1CountText { get; init; }

    public required Sprite Reward2IconImage { get; init; }

    public required string Reward2CountText { get; init; }

    public required string QuestProgressText { get; init; }

    public required int CurrentProgressCount { get; init; }

    public required int MaxProgressCount { get; init; }

    /// <summary>
    /// Both 5 of 5 and 7 of 5 count as reached. Whether the quest has been claimed is kept in the
    /// save record, not here.
    /// </summary>
    public bool IsReached => CurrentProgressCount >= MaxProgressCount;
}

/// <summary>The current list as the screens show it.</summary>
public sealed class UIListQuestInfoItem
{
    public required Sprite StageIcon { get; init; }

    public required string StageDescription { get; init; }

    /// <summary>Counted from 1.</summary>
    public required int ListQuestCurrentIndex { get; init; }

    public required int ListQuestMaxIndex { get; init; }

    public required int QuestClearCount { get; init; }

    public required int QuestTotalCount { get; init; }

    public required float ProgressRatio { get; init; }

    public required Sprite RewardSprite { get; init; }

    public required int RewardCount { get; init; }

    /// <summary>The leading quest comes first.</summary>
    public List<UIQuestInfoItem> UiQuestInfoItems { get; init; } = [];
}
