/*
 * Keeps a building's three saved levels, looks up the values and prices that belong to them, and
 * sells the next level of either option. The constructor makes sure the levels exist in the save
 * record and loads the panel texts; the subclass then calls UpdateBuildingStatsModule to fill in
 * the numbers. GetUIBuildingEnhancement copies texts, numbers and click callbacks into a snapshot
 * for the shared panel. A press on the panel comes back through those callbacks, which take the
 * gold, raise the level, look the numbers up again and reopen the panel.
 */
namespace Noren.Game.Upgrades;

/// <summary>
/// A building with two options that are bought level by level. Raising option 1 also raises the building's own level, which
/// option 2 requires.
/// </summary>
public abstract class UpgradableBuildingStatsModule : BuildingStatsModule
{
    /// <summary>
    /// The fixed texts and icons of the panel. GetUIBuildingEnhancement makes a copy with the
    /// current numbers, so this one keeps only what the sheet gave.
    /// </summary>
    private UIBuildingEnhancementData _panelTexts = new();
    /// <summary>
    /// The stage whose tables were last checked, null before the first lookup.
    /// </summary>
    private int? _checkedStage;

    protected UpgradableBuildingStatsModule(BuildingDataSO data, string buildingKey)
        : base(data, buildingKey)
    {
        var joystick = Managers.UIManager.Instance.Joystick;
        // ClosePanel is static, so its delegate is equal for all buildings. Removing it before
        // adding it leaves one subscription however many buildings are constructed; without the
        // removal, one press would close the panel once per building.
        joystick.OnClickPanel -= ClosePanel;
        joystick.OnClickPanel += ClosePanel;

        // TryAdd leaves a saved level alone, so only a building that is new to the record starts
        // at level 1.
        Record.CurrentBuildingLevel.TryAdd(buildingKey, 1);
        Record.CurrentBuildingOption1Level.TryAdd(buildingKey, 1);
        Record.CurrentBuildingOption2Level.TryAdd(buildingKey, 1);
        UpdateDefaultValue();
    }

    /// <summary>
    /// These properties hold zero until the first UpdateBuildingStatsModule and are only as fresh
    /// as its last run, so it must follow every change of a level.
    /// </summary>
    public float CurrentBuildingOption1Value { get; private set; }
    public float CurrentBuildingOption2Value { get; private set; }
    public float NextBuildingOption1Value { get; private set; }
    public float NextBuildingOption2Value { get; private set; }
    public int MaxBuildingOption1Level { get; private set; }
    public int MaxBuildingOption2Level { get; private set; }
    public int RequiredGoldToUpgradeBuildingOption1 { get; private set; }
    /// <summary>
    /// This price is charged in gold, although the panel data receives it as
    /// RequiredRedGemToUpgradeOption2Level.
    /// </summary>
    public int RequiredGoldToUpgradeBuildingOption2 { get; private set; }
    public int RequiredBuildingLevelToUpgradeOption2Level { get; private set; }
    public int RequiredBuildingOption1LevelToUpgradeBuildingLevel { get; private set; }

    protected abstract GameData BuildingData { get; }
    protected abstract GameData BuildingOption1ValueData { get; }
    protected abstract GameData BuildingOption2ValueData { get; }
    protected abstract GameData BuildingOption1CostData { get; }
    protected abstract GameData BuildingOption2CostData { get; }

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    /// <summary>
    /// Built anew on each access from the subclass's five tables, so callers that need it more than
    /// once should keep it in a local.
    /// </summary>
    private BuildingTables Tables => new(BuildingData, BuildingOption1ValueData, BuildingOption2ValueData, BuildingOption1CostData,
        BuildingOption2CostData, BuildingType);
    private static UI_Panel_BuildingEnhancement Panel => Managers.UIManager.Instance.UI_Panel_Main.UI_Panel_BuildingEnhancement;

    /// <summary>
    /// A missing key reads as level 1 without being written to the record.
    /// </summary>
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

    /// <summary>
    /// The panel is shared, so this closes it whichever building opened it.
    /// </summary>
    public void ReturnUIBuildingEnhancement() => ClosePanel();

    /// <summary>Looks up the values and costs of the current levels; each building calls it once it is constructed.</summary>
    protected void UpdateBuildingStatsModule()
    {
        var tables = Tables;
        // The check runs once per stage for this building, not on every upgrade. The stage is
        // noted only after Check returns, so a check that throws is repeated next time.
        if (_checkedStage != Record.CurrentStageLevel)
        {
            tables.Check(BuildingKey, Record.CurrentStageLevel);
            _checkedStage = Record.CurrentStageLevel;
        }

        var levels = tables.Read(BuildingKey, Record.CurrentStageLevel, BuildingLevel, Option1Level, Option2Level);
        (CurrentBuildingOption1Value, NextBuildingOption1Value) = (levels.CurrentOption1Value, levels.NextOption1Value);
        (CurrentBuildingOption2Value, NextBuildingOption2Value) = (levels.CurrentOption2Value, levels.NextOption2Value);
        (MaxBuildingOption1Level, MaxBuildingOption2Level) = (levels.MaxOption1Level, levels.MaxOption2Level);
        (RequiredGoldToUpgradeBuildingOption1, RequiredGoldToUpgradeBuildingOption2) = (levels.GoldForOption1, levels.GoldForOption2);
        RequiredBuildingLevelToUpgradeOption2Level = levels.BuildingLevelForOption2;
        RequiredBuildingOption1LevelToUpgradeBuildingLevel = levels.Option1LevelThatRaisesBuilding;
        // Comes last, so that an override sees the new values.
        UpdateValue();
    }

    /// <summary>Lets the building pass its new values on.</summary>
    protected virtual void UpdateValue()
    {
    }

    private static void ClosePanel() => Panel.Inactivate();

    /// <summary>
    /// Takes the gold only if the balance covers the whole price, and otherwise changes nothing. A
    /// balance equal to the price is accepted and leaves zero.
    /// </summary>
    private static bool TryPay(int gold, eAnalyticItem reason)
    {
        if (CurrencyManager.Instance.Gold < gold)
            return false;

        CurrencyManager.Instance.RemoveCurrency(ECurrencyType.Gold, gold, reason);
        return true;
    }

    private void UpdateDefaultValue() => _panelTexts = BuildingPanelSheet.Read(BuildingKey);

    /// <summary>
    /// Charges this object's current price, not the one in the panel's snapshot. If the payment
    /// fails, no level, quest or panel changes.
    /// </summary>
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
        // Option1Level is read again here and already includes the purchase. With a threshold of
        // 5, going from 4 to 5 also raises the building from, say, 2 to 3. One purchase adds at
        // most one building level, and the lookup in ShowUpgrade then fetches the next threshold.
        if (Option1Level >= RequiredBuildingOption1LevelToUpgradeBuildingLevel)
            Record.CurrentBuildingLevel[BuildingKey] = BuildingLevel + 1;

        // Must come before the quest progress. The redraw leaves the price guide on while its
        // quest is current, and the panel closes itself only if it finds that guide still on once
        // the quest has moved on.
        ShowUpgrade(EBuildingAnimatorParameter.Upgrade_Coin);
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.LevelUpOption1, BuildingKey, 1);
        AnalyticManager.LogUpgrade(BuildingKey, 1, Record.CurrentStageLevel, Option1Level);
    }

    private void IncreaseCurrentBuildingOption2Level()
    {
        Record.CurrentBuildingOption2Level[BuildingKey] = Option2Level + 1;
        // Here progress is reported before the redraw, so Activate already sees its effect when it
        // decides whether the cashier guide is still needed.
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.LevelUpOption2, BuildingKey, 1);
        ShowUpgrade(EBuildingAnimatorParameter.Upgrade_Cookie);
        AnalyticManager.LogUpgrade(BuildingKey, 2, Record.CurrentStageLevel, Option2Level);
    }

    private void ShowUpgrade(EBuildingAnimatorParameter animation)
    {
        // The lookup must precede the panel, which copies the properties that it fills.
        UpdateBuildingStatsModule();
        GetUIBuildingEnhancement();
        TriggerBuildingAnimation(animation);
    }
}
