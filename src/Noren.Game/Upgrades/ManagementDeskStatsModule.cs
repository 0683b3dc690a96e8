/*
 * Connects the management desk to its five tables and names the currency it handles. Its key comes
 * from the building type alone, unlike a kitchen's, which includes the material.
 */
namespace Noren.Game.Upgrades;

public interface IManagementDeskStatsModule : IBuildingStatsModule;

/// <summary>Option 1 is the seconds a cashier needs for a guest, option 2 the number of cashiers.</summary>
public sealed class ManagementDeskStatsModule : UpgradableBuildingStatsModule, IManagementDeskStatsModule
{
    public ManagementDeskStatsModule(ManagementDeskDataSO data, ManagementDeskCustomSetting setting)
        : base(data, ParserModule.ParseEnumToString(data.BuildingType))
    {
        // Set before the update, so that the item keys are in place by the time the stats are
        // first worked out.
        InputItemKey = ParserModule.ParseEnumToString(setting.CurrencyType);
        UpdateBuildingStatsModule();
    }

    public string InputItemKey { get; }
    /// <summary>
    /// The desk hands out the same currency that it takes in, so one key serves both ends.
    /// </summary>
    public string OutputItemKey => InputItemKey;

    protected override GameData BuildingData => DataManager.Instance.ManagementDeskData;
    protected override GameData BuildingOption1ValueData => DataManager.Instance.ManagementDeskOption1ValueData;
    protected override GameData BuildingOption2ValueData => DataManager.Instance.ManagementDeskOption2ValueData;
    protected override GameData BuildingOption1CostData => DataManager.Instance.ManagementDeskOption1CostData;
    protected override GameData BuildingOption2CostData => DataManager.Instance.ManagementDeskOption2CostData;
}
