/*
 * Hands each quest bundle to the HUD thumbnail and the full list, and decides what a tap on the
 * thumbnail does. UpdateQuestPanel makes the tap open the list, while UpdateStageLastQuestPanel
 * makes it open the stage map.
 */
namespace Noren.Game.Quests;

/// <summary>The quest thumbnail on the HUD and the full list that it opens.</summary>
public sealed class UI_Panel_Quest : Component
{
    [Designer] internal UI_QuestThumnail _thumbnailQuest = null!;
    [Designer] internal UI_QuestMain _mainQuest = null!;

    public UI_QuestThumnail ThumbnailQuest => _thumbnailQuest;

    public UI_QuestMain MainQuest => _mainQuest;

    /// <summary>Pointing hands show the player how to claim the first list that needs claiming.</summary>
    internal static bool TeachesClaiming =>
        TutorialManager.ShowsGuides && GameManager.Instance.ES3Saver.CurrentListQuestIndex == QuestManager.QuestHireCashierIndex;

    public void RegisterReference() => _mainQuest.RegisterReference();

    public void UpdateQuestPanel(UIListQuestInfoItem questDataBundle)
    {
        OnThumbnailClick(() => _mainQuest.SetActive(true));
        _thumbnailQuest.UpdateThumbnailQuest(questDataBundle);
        _mainQuest.UpdateMainQuestProgress(questDataBundle);
        _mainQuest.UpdateQuestInfoItems(questDataBundle.UiQuestInfoItems);
    }

    public void UpdateStageLastQuestPanel()
    {
        OnThumbnailClick(UIManager.Instance.UI_Panel_Main.UI_Panel_StageMap.Activate);
        _thumbnailQuest.UpdateLastQuest();
    }

    private void OnThumbnailClick(Action action)
    {
        var button = _thumbnailQuest.SceneObject.Require<Button>();
        // Both update methods set up this same button again on every call. Without the removal
        // listeners would pile up, and one tap could open the list and the stage map together.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
