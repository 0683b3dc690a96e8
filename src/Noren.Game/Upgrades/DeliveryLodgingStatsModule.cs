/*
 * Connects the delivery lodging to its five tables and leaves the reading and upgrading to the
 * base class. The constructor builds the key from the building type alone, then triggers the first
 * update.
 */
namespace Noren.Game.Upgrades;

public interface IDeliveryLodgingStatsModule : IBuildingStatsModule;

/// <summary>Option 2 is the number of delivery men; option 1 only raises the building level that more of them require.</summary>
public sealed class DeliveryLodgingStatsModule : UpgradableBuildingStatsModule, IDeliveryLodgingStatsModule
{
    public DeliveryLodgingStatsModule(DeliveryLodgingDataSO data)
        : base(data, ParserModule.ParseEnumToString(data.BuildingType)) => UpdateBuildingStatsModule();

    /// <summary>
    /// This and the overrides below ask DataManager on each access and keep no table of their own.
    /// </summary>
    protected override GameData BuildingData => DataManager.Instance.DeliveryLodgingData;
    protected override GameData BuildingOption1ValueData => DataManager.Instance.DeliveryLodgingOption1ValueData;
    protected override GameData BuildingOption2ValueData => DataManager.Instance.DeliveryLodgingOption2ValueData;
    protected override GameData BuildingOption1CostData => DataManager.Instance.DeliveryLodgingOption1CostData;
    protected override GameData BuildingOption2CostData => DataManager.Instance.DeliveryLodgingOption2CostData;
}
