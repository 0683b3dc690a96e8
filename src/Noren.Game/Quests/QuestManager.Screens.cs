/*
 * Redraws everything from the save record and the parsed quests through UpdateUI, which the rest
 * of the manager calls after progress, a payment or a change of list. UpdateUI picks the leading
 * quest, and the tutorial, the arrow and the order of the rows follow from that choice.
 * RegisterScreens has to run first, since it fills the panel fields that the other methods use.
 */
namespace Noren.Game.Quests;

// What the player sees of the current list: the quest screens, the tutorial's step and the guide arrow.
public sealed partial class QuestManager
{
    /// <summary>
    /// A position among the first stage's lists, not a quest index. It equals
    /// _autoCompleteIfListQuestLessThan, so the buttons appear on the first list that the player
    /// has to claim.
    /// </summary>
    private const int _hideButtonControlIfQuestLessThanIndex = 8;

    private UI_Panel_Quest _uiPanelQuest = null!;
    private UI_Panel_QuestClear _uiPanelReward = null!;
    private UI_Panel_QuestClearThumbnail_PopUp _uiPanelQuestClearThumbnailPopUp = null!;
    private UI_Panel_MainButtons _ui_Panel_MainButtons = null!;
    private List<UI_Item_QuestGuide> _uiItemQuestGuides = [];
    private List<UIQuestInfoItem> _questInfoItems = [];

    /// <summary>The quest that the player should see to next; null once the stage's quests are finished.</summary>
    public ParsedQuestData? LeadingQuest { get; private set; }

    public void UpdateUI()
    {
        ShowControlsAfterOpening();
        if (CurrentStage is not { } stage || CurrentList is not { } list)
        {
            LeadingQuest = null;
            ActivateTutorialPanel(TutorialManager.NoQuestLeft);
            WithdrawSpentAdvice();
            _uiPanelQuest.UpdateStageLastQuestPanel();
            return;
        }

        // False sorts before true, so quests ready to claim come first, then unfinished ones, then
        // paid ones. With quest 4 paid, 5 at 1 / 3 and 6 at 3 / 3, the order is 6, 5, 4.
        var quests = QuestsOf(list).OrderBy(quest => (quest.IsClear, !quest.IsReached, quest.QuestIndex)).ToList();
        // A list is never empty here, because QuestCatalogue creates one only for a row whose
        // quest it then adds.
        LeadingQuest = quests[0];
        TutorialManager.Instance.ActivePopUpTutorialPanel(LeadingQuest.QuestIndex, LeadingQuest.IsReached);
        WithdrawSpentAdvice();
        // A reached quest has to release the arrow, because StartTrackingCurrentQuestTarget does
        // nothing while the arrow still has a target.
        if (LeadingQuest.IsReached)
            StopTargetTracking();
        else
            StartTrackingCurrentQuestTarget(LeadingQuest.TrackingTarget);

        _questInfoItems = quests.ConvertAll(Row);
        var cleared = quests.Count(quest => quest.IsClear);
        // List positions count from 0, so position 2 is shown as list 3. The cast to float makes 1
        // paid quest of 4 a ratio of 0.25, where whole-number division would give 0 until all were
        // paid.
        _uiPanelQuest.UpdateQuestPanel(new UIListQuestInfoItem
        {
            StageIcon = stage.StageIcon,
            StageDescription = stage.StageName,
            ListQuestCurrentIndex = Record.CurrentListQuestIndex + 1,
            ListQuestMaxIndex = stage.ParsedListQuestDatas.Count,
            QuestClearCount = cleared,
            QuestTotalCount = quests.Count,
            ProgressRatio = (float)cleared / quests.Count,
            RewardSprite = SetRewardIcon(list.ListRewardType),
            RewardCount = list.ListRewardCount,
            UiQuestInfoItems = _questInfoItems,
        });
    }

    /// <summary>The arrow keeps the target it has until it is stopped.</summary>
    public void StartTrackingCurrentQuestTarget(EQuestTarget questTarget)
    {
        // When no target is found the arrow stays as it is, and the next UpdateUI with an
        // unreached leading quest tries again.
        if (!ObjectTrackerManager.Instance.IsTracking && QuestTargets.Find(questTarget, _stageController) is { } target)
            ObjectTrackerManager.Instance.StartTargetTracking(target);
    }

    public void StopTargetTracking() => ObjectTrackerManager.Instance.StopTargetTracking();

    public void ActivateTutorialPanel(int questIndex) => TutorialManager.Instance.ActivePopUpTutorialPanel(questIndex);

    // Advice speaks of one quest. Once that quest is reached, claimed, or gone with its list, it has nothing more to say, whatever
    // quest leads now and whether or not that one has advice of its own.
    private void WithdrawSpentAdvice()
    {
        if (TutorialManager.Instance.AdvisedStep is not { } step)
            return;
        // The order of these tests matters: Quest looks up a position in the current stage, so the
        // step must first be known to belong to the current list. Otherwise the lookup could fail
        // or land on a blank.
        if (CurrentList is not { } list || !list.ParsedQuestDataIndex.Contains(step) || Quest(step).IsReached)
            TutorialManager.Instance.FinishStep(step);
    }

    public static Sprite SetRewardIcon(ECurrencyType currency) => DataManager.Instance.GetCurrencyIcon(currency);

    /// <summary>A quest's subject is a key of the stage, and shows the icon numbered for that key.</summary>
    public static Sprite SetQuestIcon(EQuestType2 subject) => DataManager.Instance.SpriteDatas[DataManager.Instance.IconPlaceOf($"{subject}")];

    private void RegisterScreens()
    {
        var hud = UIManager.Instance.UI_Panel_Main;
        _uiPanelQuest = hud.UI_Panel_Quest;
        _uiPanelReward = hud.UI_Panel_QuestClear;
        _uiItemQuestGuides = hud.UI_Item_QuestGuide;
        _uiPanelQuestClearThumbnailPopUp = hud.UI_Panel_QuestClearThumbnail_PopUp;
        _ui_Panel_MainButtons = hud.UI_Panel_MainButtons;

        _uiPanelQuest.RegisterReference();
        _uiPanelReward.RegisterReference();
        _uiPanelQuestClearThumbnailPopUp.RegisterReference();
        // The handler reads the field each time it runs, so it hides the main quest view of the
        // panel registered last.
        UIManager.Instance.Joystick.OnClickPanel += () => _uiPanelQuest.MainQuest.SetActive(false);
    }

    private void ShowControlsAfterOpening()
    {
        // Later stages and lists past position 8 leave both controls as they are.
        if (Record.CurrentStageLevel != _firstState || Record.CurrentListQuestIndex > _hideButtonControlIfQuestLessThanIndex)
            return;

        // False for positions 0 to 7, which hides both controls, and true at 8, which shows them.
        var shown = Record.CurrentListQuestIndex == _hideButtonControlIfQuestLessThanIndex;
        _uiPanelQuest.ThumbnailQuest.SetActive(shown);
        _ui_Panel_MainButtons.SetActive(shown);
    }

    private void InactivateUIByCurrentTutorialIndex(int questIndex)
    {
        if (!TutorialManager.ShowsGuides)
            return;

        // The loop does not stop at a match, so several guides with the same index are all hidden.
        foreach (var guide in _uiItemQuestGuides)
        {
            if (guide.index == questIndex)
                guide.SetActive(false);
        }
    }

    /// <summary>
    /// The row holds the progress as it stood when the row was made, so UpdateUI builds new rows
    /// each time. Advance also uses one for the pop-up of a quest just reached.
    /// </summary>
    private static UIQuestInfoItem Row(ParsedQuestData quest) => new()
    {
        QuestIndex = quest.QuestIndex,
        QuestIconImage = SetQuestIcon(quest.QuestType2),
        QuestDescriptionText = quest.QuestDescription,
        Reward1IconImage = SetRewardIcon(quest.RewardType1),
        Reward1CountText = $"{quest.RewardType1Count}",
        Reward2IconImage = SetRewardIcon(quest.RewardType2),
        Reward2CountText = $"{quest.RewardType2Count}",
        QuestProgressText = $"{quest.CurrentGoal} / {quest.MaxGoal}",
        CurrentProgressCount = quest.CurrentGoal,
        MaxProgressCount = quest.MaxGoal,
    };
}
