/*
 * Shows either the first quest of the current list with its progress, or an announcement in its
 * place. UpdateThumbnailQuest chooses between them from the bundle, while UpdateLastQuest puts up
 * an announcement in either case. Both go through Show, which switches the objects of both views,
 * so neither view is left under the other.
 */
namespace Noren.Game.Quests;

/// <summary>The leading quest, on the HUD. Its object also carries the button that opens the list.</summary>
public sealed class UI_QuestThumnail : Component
{
    [Designer] internal Image currentTargetQuestImage_NotClear = null!;
    [Designer] internal Image currentTargetQuestImage_Clear = null!;
    [Designer] internal Image currentTargetQuestImage = null!;
    [Designer] internal Label currentTargetQuestDescriptionText = null!;
    [Designer] internal Label currentTargetQuestDescriptionProgressText = null!;
    [Designer] internal Label currentMainQuestClearText = null!;
    [Designer] internal Slider _progressBar = null!;
    [Designer] internal SceneObject _objTutorialHand = null!;

    public void UpdateThumbnailQuest(UIListQuestInfoItem bundle)
    {
        // The bundle must hold at least one quest, as an empty list throws here.
        var quest = bundle.UiQuestInfoItems[0];
        currentTargetQuestImage.Sprite = quest.QuestIconImage;
        currentTargetQuestDescriptionText.Text = quest.QuestDescriptionText;
        currentTargetQuestDescriptionProgressText.Write($"( {quest.CurrentProgressCount} / {quest.MaxProgressCount} )");
        // The cast prevents integer division, which would turn 3 of 4 into 0 instead of 0.75.
        _progressBar.Value = (float)quest.CurrentProgressCount / quest.MaxProgressCount;

        // The added 1 stands for the leading quest, reached but not yet counted as cleared. With 4
        // of 5 cleared, 4 + 1 meets the total and the announcement appears; with 3 cleared, 3 + 1
        // falls short and the quest stays visible.
        var endsList = quest.IsReached && bundle.QuestClearCount + 1 >= bundle.QuestTotalCount;
        Show(quest.IsReached, endsList ? "Get your work reward!" : null);
        _objTutorialHand.SetActive(quest.IsReached && UI_Panel_Quest.TeachesClaiming);
    }

    public void UpdateLastQuest()
    {
        // Stages count from 1, so with 3 map sprites level 3 is the last stage, and level 2 still
        // points to the next one.
        var isLastStage = GameManager.Instance.ES3Saver.CurrentStageLevel >= DataManager.Instance.MapSprites.Count;
        Show(reached: true, isLastStage ? "The ramen trade is back. Well done!" : "Let's go to the next stage!");
    }

    /// <summary>An announcement takes the place of the quest.</summary>
    private void Show(bool reached, string? announcement)
    {
        currentTargetQuestImage_Clear.SetActive(reached);
        currentTargetQuestImage_NotClear.SetActive(!reached);
        currentTargetQuestImage.SetActive(announcement is null);
        currentTargetQuestDescriptionText.SetActive(announcement is null);
        currentTargetQuestDescriptionProgressText.SetActive(announcement is null);
        _progressBar.SetActive(announcement is null);
        currentMainQuestClearText.SetActive(announcement is not null);
        currentMainQuestClearText.Text = announcement ?? "";
    }
}
