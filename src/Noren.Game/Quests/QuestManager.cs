namespace Noren.Game.Quests;

/// <summary>
/// Takes the player through a stage's quests, one list at a time. The first lists of the first stage are a guided opening
/// that clears itself; after it the player claims each quest and each list.
/// </summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    // Positions of the opening's lists.
    public const int QuestGatherSalmonIndex = 3;
    public const int QuestSellSalmonIndex = 6;
    public const int QuestUpgradeSalmonPriceIndex = 7;
    public const int QuestHireCashierIndex = 8;

    private const int _firstState = 1;
    private const int _autoCompleteIfListQuestLessThan = 8;

    private static readonly Dictionary<string, EQuestType2> Subjects = Enum.GetValues<EQuestType2>().ToDictionary(subject => $"{subject}");

    /// <summary>Where gameplay reports what the player did: the kind of deed, its building, zone or item key, and the amount.</summary>
    public Action<EQuestType1, string, int>? OnUpdateCurrentQuestProgress;

    private Dictionary<int, ParsedStageQuestData> _parsedStageQuestDatas = [];
    private GameData _gameData = null!;
    private StageController _stageController = null!;

    public ParsedStageQuestData? CurrentStage => _parsedStageQuestDatas.GetValueOrDefault(Record.CurrentStageLevel);

    /// <summary>Null once the stage's quests are finished.</summary>
    public ParsedListQuestData? CurrentList => CurrentStage?.ParsedListQuestDatas.ElementAtOrDefault(Record.CurrentListQuestIndex);

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    private static bool IsGuided =>
        Record.CurrentStageLevel == _firstState && Record.CurrentListQuestIndex < _autoCompleteIfListQuestLessThan;

    public void RegisterReference(StageController stageController)
    {
        _stageController = stageController;
        _gameData = DataManager.Instance.QuestData;
        _parsedStageQuestDatas = [];
        RegisterScreens();

        // The manager outlives the scene, and a report must count once however many scenes there have been.
        OnUpdateCurrentQuestProgress -= HandleOnUpdateCurrentQuestProgress;
        OnUpdateCurrentQuestProgress += HandleOnUpdateCurrentQuestProgress;
    }

    public void Initialize()
    {
        _parsedStageQuestDatas = QuestCatalogue.Read(_gameData, Record);
        Record.CurrentListQuestIndex = Math.Max(Record.CurrentListQuestIndex, 0);
        BeginList();
    }

    /// <summary>Pays a quest of the current list.</summary>
    public void MarkQuestAsCleared(int questIndex)
    {
        var quest = Quest(questIndex);
        if (quest.IsClear || CurrentList is not { } list)
            return;

        AddQuestReward(quest.RewardType1, quest.RewardType1Count);
        AddQuestReward(quest.RewardType2, quest.RewardType2Count);
        quest.IsClear = true;
        Record.QuestClearStatuses.OfStage(Record.CurrentStageLevel)[questIndex] = true;
        UpdateUI();

        if (!QuestsOf(list).All(other => other.IsClear))
            return;

        _uiPanelQuest.MainQuest.EnableRewardButton();
        if (IsGuided)
            CheckNextQuestData();
    }

    /// <summary>Offers the current list's reward, whose card then moves on to the next list.</summary>
    public void GetNextQuest()
    {
        if (CurrentList is { } list)
            _uiPanelReward.Activate(list.ListRewardType, list.ListRewardCount);
    }

    /// <summary>Finishes the current list and begins the next.</summary>
    public void CheckNextQuestData()
    {
        Log.Info($"CheckNextQuestData: Stage {Record.CurrentStageLevel}, List {Record.CurrentListQuestIndex}");
        Record.ListQuestClearStatuses.OfStage(Record.CurrentStageLevel)[Record.CurrentListQuestIndex] = true;
        Record.CurrentListQuestIndex++;

        if (CurrentList is { } list)
            InitializeNextQuests(list);
        else
            _uiPanelQuest.MainQuest.SetActive(false);
        BeginList();
    }

    private void InitializeNextQuests(ParsedListQuestData list)
    {
        foreach (var quest in QuestsOf(list).Where(quest => quest.IsAboutBuilding))
            BuildingGoals.SetLevelUpOption1Goal(quest, Record);
    }

    private void BeginList()
    {
        UpdateUI();
        if (!IsGuided || CurrentList is not { } list)
            return;

        // The opening has no claim button, and no report will come for something that is already done.
        foreach (var quest in QuestsOf(list).Where(quest => quest.IsReached))
            MarkQuestAsCleared(quest.QuestIndex);
    }

    private void HandleOnUpdateCurrentQuestProgress(EQuestType1 questType1, string questType2, int value)
    {
        if (CurrentList is not { } list || string.IsNullOrEmpty(questType2) || !Subjects.TryGetValue(questType2, out var subject))
            return;

        var advanced = false;
        foreach (var index in list.ParsedQuestDataIndex)
        {
            var quest = Quest(index);
            if (quest.QuestType1 != questType1 || quest.QuestType2 != subject || quest.IsReached)
                continue;

            Advance(quest, value);
            advanced = true;
        }

        if (advanced)
            UpdateUI();
    }

    private void Advance(ParsedQuestData quest, int amount)
    {
        quest.CurrentGoal += Math.Min(amount, quest.MaxGoal - quest.CurrentGoal);
        Record.QuestCurrentGoalCounts.OfStage(Record.CurrentStageLevel)[quest.QuestIndex] = quest.CurrentGoal;
        if (!quest.IsReached)
            return;

        InactivateUIByCurrentTutorialIndex(quest.QuestIndex);
        TutorialManager.Instance.FinishStep(quest.QuestIndex);
        if (IsGuided)
            MarkQuestAsCleared(quest.QuestIndex);
        else
            _uiPanelQuestClearThumbnailPopUp.GetQuestClearThumbnailPopUp(Row(quest));
    }

    private static void AddQuestReward(ECurrencyType currency, int count)
    {
        if (currency == ECurrencyType.Star)
            LevelManager.Instance.AddExp(count);
        else
            CurrencyManager.Instance.AddCurrency(currency, count, eAnalyticItem.MainQuest);
    }

    private ParsedQuestData Quest(int index) => _parsedStageQuestDatas[Record.CurrentStageLevel].ParsedQuestDatas[index];

    private IEnumerable<ParsedQuestData> QuestsOf(ParsedListQuestData list) => list.ParsedQuestDataIndex.Select(Quest);
}
