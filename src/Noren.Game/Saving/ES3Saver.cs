namespace Noren.Game.Saving;

/// <summary>
/// All of the player's progress. Systems edit it in place and <see cref="GameManager"/> stores it whole, by field name:
/// renaming a field loses its value in every existing save.
/// </summary>
public sealed class ES3Saver
{
    private const int NewGameGold = 400;
    private const int NewStageGold = 300;

    public bool UpgradeZoneTrigger;

    // Milestones, each set once when the player first gets there.
    public bool first_CurrentStage;
    public bool second_CurrentStage;
    public bool first_open;
    public bool first_loading;
    public bool first_ingame;
    public bool first_camera_complete;
    public bool first_tutorial_tap;
    public bool second_tutorial_tap;
    public bool third_tutorial_tap;
    public bool first_tutorial_popup_tap;
    public bool first_huntingzone_enter;
    public bool first_monster_kill;
    public bool first_food_setting;
    public bool first_food_production;
    public bool first_food_serve;
    public bool first_food_sales;
    public bool first_costume_gatcha;
    public bool first_costume_equip;
    public bool first_costume_upgrade;

    public Dictionary<PlayerBuffType, PlayerBuffData> ActivePlayerBuffs = [];
    public Dictionary<AchievementType, double> AchievementProgress = [];
    public bool SuperHunterInitialTrigger;
    public bool InitialTutorialClear;
    public bool InitialCostumeGacha;
    public Dictionary<int, bool> PopUpTutorialClear = [];

    /// <summary>Counted from 1; 0 in a new record stands for the first stage.</summary>
    public int CurrentStageLevel;
    public int Gold = NewGameGold;
    public int Diamond;
    public int RedGem;
    public int CurrentPlayerLevel = 1;
    public int CurrentPlayerExp;

    // Stocks: the owner's key, then the item key, to a count.
    public Dictionary<string, Dictionary<string, int>> CreatureItems = [];
    public List<CostumeDataSerializable> CurrentCostumes = [];
    public Dictionary<string, Dictionary<string, int>> BuildingInputItems = [];
    public Dictionary<string, Dictionary<string, int>> BuildingOutputItems = [];

    public Dictionary<string, int> CurrentBuildingLevel = [];
    public Dictionary<string, int> CurrentBuildingOption1Level = [];
    public Dictionary<string, int> CurrentBuildingOption2Level = [];

    /// <summary>The place reached in the stage's unlock order.</summary>
    public int ActiveStatusSettingIndex;
    public Dictionary<string, EActiveStatus> BuildingActiveStatuses = [];
    public Dictionary<string, EActiveStatus> HuntingZoneActiveStatuses = [];

    /// <summary>The daruma standing in each field, which a reload puts back; absent means the field starts as a new one does.</summary>
    public Dictionary<string, int> HuntingZoneMonsterCounts = [];

    // Gold paid so far into an unlock; absent means none.
    public Dictionary<string, int> RequiredMoneyForBuildingActive = [];
    public Dictionary<string, int> RequiredMoneyForHuntingZoneActive = [];

    /// <summary>The position of the current quest list in its stage; -1 until a new stage's quests have started.</summary>
    public int CurrentListQuestIndex;

    // Quests: the stage, then the list or quest index.
    public Dictionary<int, Dictionary<int, bool>> ListQuestClearStatuses = [];
    public Dictionary<int, Dictionary<int, bool>> QuestClearStatuses = [];
    public Dictionary<int, Dictionary<int, int>> QuestCurrentGoalCounts = [];

    public Dictionary<string, int> DailyAdsViewCount = [];
    public Dictionary<string, long> DailyAdsLastResetDay = [];

    /// <summary>The form in which this record was stored; <see cref="SaveUpgrades"/> brings older ones up to date.</summary>
    public int SaveVersion = SaveUpgrades.CurrentVersion;

    /// <summary>Leaves the village behind. The player keeps level, gems, costumes and what the tutorial has taught.</summary>
    public void ResetStageData()
    {
        Gold = NewStageGold;
        CreatureItems = [];
        BuildingInputItems = [];
        BuildingOutputItems = [];
        CurrentBuildingLevel = [];
        CurrentBuildingOption1Level = [];
        CurrentBuildingOption2Level = [];
        ActiveStatusSettingIndex = 0;
        BuildingActiveStatuses = [];
        HuntingZoneActiveStatuses = [];
        HuntingZoneMonsterCounts = [];
        RequiredMoneyForBuildingActive = [];
        RequiredMoneyForHuntingZoneActive = [];
        CurrentListQuestIndex = -1;
        ListQuestClearStatuses = [];
        QuestClearStatuses = [];
        QuestCurrentGoalCounts = [];
    }

    public int GetCurrencyBalance(ECurrencyType currency) => currency switch
    {
        ECurrencyType.Diamond => Diamond,
        ECurrencyType.RedGem => RedGem,
        ECurrencyType.Gold => Gold,
        _ => 0,
    };
}
