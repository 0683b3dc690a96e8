/*
 * Draws the current quest list with its header, progress, reward and rows. UI_Panel_Quest calls
 * UpdateMainQuestProgress and then UpdateQuestInfoItems with each new bundle. The reward is either
 * locked or ready, and ShowReward switches everything that depends on this together. Tapping a
 * ready reward asks QuestManager for the next quest and closes the list.
 */
namespace Noren.Game.Quests;

/// <summary>The current list in full, with its reward.</summary>
public sealed class UI_QuestMain : Component
{
    [Designer] internal Image StageIcon = null!;
    [Designer] internal Label StageDescription = null!;
    [Designer] internal Label ListQuestProgress = null!;
    [Designer] internal Label? TMP_EntireStageQuestProgress;
    [Designer] internal Label TMP_MainQuestProgress = null!;
    [Designer] internal Slider Slider_MainQuestProgress = null!;
    [Designer] internal Button Button_Reward = null!;
    [Designer] internal SceneObject Effect_Reward = null!;

    /// <summary>Behind the reward: the first while the list is open, the second once it can be claimed.</summary>
    [Designer] internal List<Image> Image_RewardBackground = [];
    [Designer] internal Image Image_RewardImage = null!;
    [Designer] internal Label Text_RewardCountText = null!;
    [Designer] internal List<UI_Panel_QuestInfoItem> uiPanelQuestInfoItems = [];
    [Designer] internal SceneObject _tutorialHandCompleteQuest_1 = null!;
    [Designer] internal SceneObject _tutorialHandClaimListQuest = null!;

    public void RegisterReference()
    {
        // Clearing first lets this method run again without a single tap asking for the next quest
        // twice.
        Button_Reward.OnClick.RemoveAllListeners();
        Button_Reward.OnClick.AddListener(() =>
        {
            QuestManager.Instance.GetNextQuest();
            SceneObject.SetActive(false);
        });
    }

    public void UpdateMainQuestProgress(UIListQuestInfoItem list)
    {
        StageIcon.Sprite = list.StageIcon;
        StageDescription.Text = list.StageDescription;
        ListQuestProgress.Write($"({list.ListQuestCurrentIndex}/{list.ListQuestMaxIndex})");
        TMP_MainQuestProgress.Write($"{list.QuestClearCount}/{list.QuestTotalCount}");
        Slider_MainQuestProgress.Value = list.ProgressRatio;
        Image_RewardImage.Sprite = list.RewardSprite;
        Text_RewardCountText.Write($"{list.RewardCount}");
        // With 4 of 5 quests cleared the reward stays locked, and with 5 of 5 it opens.
        // EnableRewardButton opens it without looking at the counts, and the next update decides
        // anew.
        ShowReward(ready: list.QuestClearCount == list.QuestTotalCount);
    }

    public void UpdateQuestInfoItems(List<UIQuestInfoItem> rows)
    {
        // The rows are fixed slots that get reused: with 5 slots and 3 quests, the first 3 are
        // filled and the last 2 hidden. Quests beyond the number of slots are not shown.
        for (var i = 0; i < uiPanelQuestInfoItems.Count; i++)
        {
            if (i < rows.Count)
                uiPanelQuestInfoItems[i].Activate(rows[i], () => _tutorialHandCompleteQuest_1.SetActive(false));
            uiPanelQuestInfoItems[i].SetActive(i < rows.Count);
        }

        // This has to follow the loop, because Activate is what brings the first row's CanClaim up
        // to date.
        _tutorialHandCompleteQuest_1.SetActive(UI_Panel_Quest.TeachesClaiming && uiPanelQuestInfoItems[0].CanClaim);
    }

    public void EnableRewardButton() => ShowReward(ready: true);

    private void ShowReward(bool ready)
    {
        Button_Reward.Interactable = ready;
        Image_RewardBackground[0].SetActive(!ready);
        Image_RewardBackground[1].SetActive(ready);
        Effect_Reward.SetActive(ready);
        _tutorialHandClaimListQuest.SetActive(ready && UI_Panel_Quest.TeachesClaiming);
    }
}
