namespace Managers;

/// <summary>Teaches the game as the quests go by: guides, advice, and the HUD's buttons one at a time.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const int FirstStateIndex = 1;
    public const int _tutorialMonsterMaxCount = 10;

    /// <summary>Stands for the leading quest's index once the stage's quests are finished.</summary>
    public const int NoQuestLeft = -1;

    private const int GachaQuest = 9;
    private const int WardrobeQuest = 10;

    private Canvas _branchCanvasGame = null!;
    private Canvas _branchCanvasTutorial = null!;
    private Canvas _branchCanvasGuide = null!;
    private Canvas _branchCanvasJoystick = null!;
    private UI_Panel_Tutorial_Initial _tutorialInitialPanel = null!;
    private UI_Panel_Tutorial_PopUp _tutorialPopUpPanel = null!;
    private CameraController _cameraController = null!;
    private UI_Panel_MainButtons UI_Panel_MainButtons = null!;
    private List<UI_Item_QuestGuide> UI_Item_QuestGuide = [];

    public TutorialManager() => OnActivateUIByCurrentTutorialIndex += HandleOnActivateUIByCurrentTutorialIndex;

    /// <summary>Raised the first time that a quest leads in this scene.</summary>
    public event Action<int> OnActivateUIByCurrentTutorialIndex;

    /// <summary>By the second stage the player needs no pointing hands and has every button.</summary>
    public static bool ShowsGuides => Record.CurrentStageLevel != 2;

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    public void RegisterReference(CameraController cameraController)
    {
        var ui = UIManager.Instance;
        Record.PopUpTutorialClear = [];
        ui.UI_Panel_Main.RegisterReference();
        UI_Panel_MainButtons = ui.UI_Panel_Main.UI_Panel_MainButtons;
        UI_Item_QuestGuide = ui.UI_Panel_Main.UI_Item_QuestGuide;
        _cameraController = cameraController;

        _branchCanvasGame = ui.BranchCanvasGame;
        _branchCanvasTutorial = ui.BranchCanvasTutorial;
        _branchCanvasGuide = ui.BranchCanvasGuide;
        _branchCanvasJoystick = ui.BranchCanvasJoystick;

        _tutorialInitialPanel = ui.UIPanelTutorialInitial;
        _tutorialInitialPanel.RegisterReference();
        _tutorialInitialPanel.OnClickExitButton += HandleOnClickTutorialInitialPanelExitButton;
        _tutorialPopUpPanel = ui.UI_Panel_Tutorial_PopUp;
        _tutorialPopUpPanel.RegisterReference();
        _tutorialPopUpPanel.OnClickExitButton += HandleOnClickPopUpTutorialExitButton;
    }

    /// <summary>
    /// Takes the step that belongs to the leading quest, once in each scene. A step whose quest is already reached, as when the
    /// game was left before its claim, opens what it opens but has no advice left to give.
    /// </summary>
    public void ActivePopUpTutorialPanel(int index, bool reached = false)
    {
        if (Record.PopUpTutorialClear.ContainsKey(index))
            return;

        OnActivateUIByCurrentTutorialIndex(index);
        Record.PopUpTutorialClear[index] = false;
        if (reached)
        {
            // Its hands and words would point the way to what is already done.
            foreach (var guide in UI_Item_QuestGuide.Where(guide => guide.index == index))
                guide.SetActive(false);
            return;
        }

        if (!_tutorialPopUpPanel.HasStep(index))
            return;

        _tutorialPopUpPanel.ActivatePanel(index);
        AnalyticsManager.LogEvent(AnalyticEventID.tutorial_step, new AnalyticsManager.Param(AnalyticParam.context, index));
        if (index == GachaQuest)
            AnalyticsManager.LogEvent(AnalyticEventID.tutorial_complete, new AnalyticsManager.Param(AnalyticParam.context, index));
    }

    /// <summary>The quest of a step has reached its goal.</summary>
    public void FinishStep(int index) => _tutorialPopUpPanel.Withdraw(index);

    /// <summary>The step whose advice is up, if any.</summary>
    public int? AdvisedStep => _tutorialPopUpPanel.ShownStep;

    public void HandleOnActivateUIByCurrentTutorialIndex(int index)
    {
        if (ShowsGuides)
        {
            foreach (var guide in UI_Item_QuestGuide)
                guide.SetActive(false);
            foreach (var guide in UI_Item_QuestGuide.Where(guide => guide.index == index))
                guide.SetActive(true);
        }

        if (index == GachaQuest)
            UI_Panel_MainButtons.UnlockGacha();
        else if (index == WardrobeQuest)
            UI_Panel_MainButtons.UnlockWardrobe();
        else if (index is > WardrobeQuest or < 0)
            UI_Panel_MainButtons.UnlockStageMap();
    }

    public void HandleOnClickPopUpTutorialExitButton(int index) => Record.PopUpTutorialClear[index] = true;

    public void TransferJoystickCanvas(bool shown) => _branchCanvasJoystick.SetActive(shown);

    public void TransferGameCanvas(bool shown) => _branchCanvasGame.SetActive(shown);

    public void TransferGuideCanvas(bool shown) => _branchCanvasGuide.SetActive(shown);

    public void TransferTutorialCanvas(bool shown) => _branchCanvasTutorial.SetActive(shown);
}
