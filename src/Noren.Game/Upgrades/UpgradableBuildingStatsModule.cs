namespace Noren.Game.Upgrades;

/// <summary>
/// A building with two options that are bought level by level. Raising option 1 also raises the building's own level, which
/// option 2 requires.
/// </summary>
public abstract class UpgradableBuildingStatsModule : BuildingStatsModule
{
    private UIBuildingEnhancementData _panelTexts = new();

    protected UpgradableBuildingStatsModule(BuildingDataSO data, string buildingKey)
        : base(data, buildingKey)
    {
        var joystick = Managers.UIManager.Instance.Joystick;
        joystick.OnClickPanel -= ClosePanel;
        joystick.OnClickPanel += ClosePanel;

        Record.CurrentBuildingLevel.TryAdd(buildingKey, 1);
        Record.CurrentBuildingOption1Level.TryAdd(buildingKey, 1);
        Record.CurrentBuildingOption2Level.TryAdd(buildingKey, 1);
        UpdateDefaultValue();
    }

    public float CurrentBuildingOption1Value { get; private set; }
    public float CurrentBuildingOption2Value { get; private set; }
    public float NextBuildingOption1Value { get; private set; }
    public float NextBuildingOption2Value { get; private set; }
    public int MaxBuildingOption1Level { get; private set; }
    public int MaxBuildingOption2Level { get; private set; }
    public int RequiredGoldToUpgradeBuildingOption1 { get; private set; }
    public int RequiredGoldToUpgradeBuildingOption2 { get; private set; }
    public int RequiredBuildingLevelToUpgradeOption2Level { get; private set; }
    public int RequiredBuildingOption1LevelToUpgradeBuildingLevel { get; private set; }

    protected abstract GameData BuildingData { get; }
    protected abstract GameData BuildingOption1ValueData { get; }
    protected abstract GameData BuildingOption2ValueData { get; }
    protected abstract GameData BuildingOption1CostData { get; }
    protected abstract GameData BuildingOption2CostData { get; }

    private static ES3Saver Record => GameManager.Instance.ES3Saver;
    private static UI_Panel_BuildingEnhancement Panel => Managers.UIManager.Instance.UI_Panel_Main.UI_Panel_BuildingEnhancement;

    private int BuildingLevel => Record.CurrentBuildingLevel.GetValueOrDefault(BuildingKey, 1);
    private int Option1Level => Record.CurrentBuildingOption1Level.GetValueOrDefault(BuildingKey, 1);
    private int Option2Level => Record.CurrentBuildingOption2Level.GetValueOrDefault(BuildingKey, 1);

    /// <summary>Opens the upgrade panel for this building.</summary>
    public void GetUIBuildingEnhancement() => Panel.Activate(_panelTexts with
    {
        CurrentBuildingOption1Value = CurrentBuildingOption1Value,
        CurrentBuildingOption2Value = CurrentBuildingOption2Value,
        NextBuildingOption1Value = NextBuildingOption1Value,
        NextBuildingOption2Value = NextBuildingOption2Value,
        CurrentBuildingLevel = BuildingLevel,
        CurrentBuildingOption1Level = Option1Level,
        CurrentBuildingOption2Level = Option2Level,
        MaxBuildingOption1Level = MaxBuildingOption1Level,
        MaxBuildingOption2Level = MaxBuildingOption2Level,
        RequiredGoldToUpgradeOption1Level = RequiredGoldToUpgradeBuildingOption1,
        RequiredRedGemToUpgradeOption2Level = RequiredGoldToUpgradeBuildingOption2,
        RequiredBuildingLevelToUpgradeOption2Level = RequiredBuildingLevelToUpgradeOption2Level,
        OnClickUpgradeButtonForBuildingOption1 = OnClickUpgradeButtonForBuildingOption1,
        OnClickUpgradeButtonForBuildingOption2 = OnClickUpgradeButtonForBuildingOption2,
    });

    public void ReturnUIBuildingEnhancement() => ClosePanel();

    /// <summary>Looks up the values and costs of the current levels; each building calls it once it is constructed.</summary>
    protected void UpdateBuildingStatsModule()
    {
        var (building, costs1, costs2) = (Sheet(BuildingData), Sheet(BuildingOption1CostData), Sheet(BuildingOption2CostData));
        (CurrentBuildingOption1Value, NextBuildingOption1Value) =
            Values(Sheet(BuildingOption1ValueData), Option1Level, CurrentBuildingOption1Value, NextBuildingOption1Value);
        (CurrentBuildingOption2Value, NextBuildingOption2Value) =
            Values(Sheet(BuildingOption2ValueData), Option2Level, CurrentBuildingOption2Value, NextBuildingOption2Value);

        RequiredGoldToUpgradeBuildingOption1 = costs1.AtLevel(Option1Level, column: 4, RequiredGoldToUpgradeBuildingOption1);
        RequiredGoldToUpgradeBuildingOption2 = costs2.AtLevel(Option2Level, column: 4, RequiredGoldToUpgradeBuildingOption2);
        RequiredBuildingLevelToUpgradeOption2Level = costs2.AtLevel(Option2Level, column: 5, RequiredBuildingLevelToUpgradeOption2Level);
        RequiredBuildingOption1LevelToUpgradeBuildingLevel =
            building.AtLevel(BuildingLevel, column: 6, RequiredBuildingOption1LevelToUpgradeBuildingLevel, levelColumn: 5);
        MaxBuildingOption1Level = building.First(column: 3, MaxBuildingOption1Level);
        MaxBuildingOption2Level = building.First(column: 4, MaxBuildingOption1Level);
        UpdateValue();
    }

    /// <summary>Lets the building pass its new values on.</summary>
    protected virtual void UpdateValue()
    {
    }

    private static void ClosePanel() => Panel.Inactivate();

    private static (float Current, float Next) Values(BuildingSheet sheet, int level, float current, float next)
    {
        current = sheet.AtLevel(level, column: 4, current);
        next = sheet.AtLevel(level + 1, column: 4, next);
        return (current, level != 1 && next == 0 ? current : next);
    }

    private static bool TryPay(int gold, eAnalyticItem reason)
    {
        if (CurrencyManager.Instance.Gold < gold)
            return false;

        CurrencyManager.Instance.RemoveCurrency(ECurrencyType.Gold, gold, reason);
        return true;
    }

    private void UpdateDefaultValue() => _panelTexts = BuildingPanelSheet.Read(BuildingKey);

    private BuildingSheet Sheet(GameData table) => new(table, BuildingKey, Record.CurrentStageLevel);

    private void OnClickUpgradeButtonForBuildingOption1()
    {
        if (TryPay(RequiredGoldToUpgradeBuildingOption1, eAnalyticItem.UpgradeMachinePrice))
            IncreaseCurrentBuildingOption1Level();
    }

    private void OnClickUpgradeButtonForBuildingOption2()
    {
        if (TryPay(RequiredGoldToUpgradeBuildingOption2, eAnalyticItem.UpgradeMachineSpeed))
            IncreaseCurrentBuildingOption2Level();
    }

    private void IncreaseCurrentBuildingOption1Level()
    {
        Record.CurrentBuildingOption1Level[BuildingKey] = Option1Level + 1;
        if (Option1Level >= RequiredBuildingOption1LevelToUpgradeBuildingLevel)
            Record.CurrentBuildingLevel[BuildingKey] = BuildingLevel + 1;

        ShowUpgrade(EBuildingAnimatorParameter.Upgrade_Coin);
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.LevelUpOption1, BuildingKey, 1);
        AnalyticManager.LogUpgrade(BuildingKey, 1, Record.CurrentStageLevel, Option1Level);
    }

    private void IncreaseCurrentBuildingOption2Level()
    {
        Record.CurrentBuildingOption2Level[BuildingKey] = Option2Level + 1;
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.LevelUpOption2, BuildingKey, 1);
        ShowUpgrade(EBuildingAnimatorParameter.Upgrade_Cookie);
        AnalyticManager.LogUpgrade(BuildingKey, 2, Record.CurrentStageLevel, Option2Level);
    }

    private void ShowUpgrade(EBuildingAnimatorParameter animation)
    {
        UpdateBuildingStatsModule();
        GetUIBuildingEnhancement();
        TriggerBuildingAnimation(animation);
    }
}
