/*
 * Supplies the warehouse's five data tables to the upgrade logic of its base class, which does the
 * rest.
 */
namespace Noren.Game.Upgrades;

/// <summary>
/// Adds no members; it gives the warehouse's module a type of its own to be asked for.
/// </summary>
public interface IWareHouseStatsModule : IBuildingStatsModule;

/// <summary>Option 2 is the number of hunters; option 1 only raises the building level that more of them require.</summary>
public sealed class WareHouseStatsModule : UpgradableBuildingStatsModule, IWareHouseStatsModule
{
    /// <summary>
    /// The base constructor has created the save entries by the time the body looks up the numbers.
    /// The table properties below read DataManager and no state of this object, so they can be used
    /// during construction.
    /// </summary>
    public WareHouseStatsModule(WareHouseDataSO data)
        : base(data, ParserModule.ParseEnumToString(data.BuildingType)) => UpdateBuildingStatsModule();

    protected override GameData BuildingData => DataManager.Instance.WareHouseData;
    protected override GameData BuildingOption1ValueData => DataManager.Instance.WareHouseOption1ValueData;
    protected override GameData BuildingOption2ValueData => DataManager.Instance.WareHouseOption2ValueData;
    protected override GameData BuildingOption1CostData => DataManager.Instance.WareHouseOption1CostData;
    protected override GameData BuildingOption2CostData => DataManager.Instance.WareHouseOption2CostData;
}
