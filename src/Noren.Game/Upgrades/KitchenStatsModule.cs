/*
 * Connects a kitchen to its tables and publishes the price of what it cooks. The key joins
 * building type and material, so kitchens of one type can have different rows. UpdateValue passes
 * option 1 on to the shared ItemPrices.
 */
namespace Noren.Game.Upgrades;

public interface IKitchenStatsModule : IBuildingStatsModule;

/// <summary>Option 1 is the price of the kitchen's product, option 2 the seconds it takes to cook.</summary>
public sealed class KitchenStatsModule : UpgradableBuildingStatsModule, IKitchenStatsModule
{
    private readonly KitchenCustomSetting _setting;

    public KitchenStatsModule(KitchenDataSO data, KitchenCustomSetting setting)
        : base(data, ParserModule.ParseEnumToString(data.BuildingType, setting.MaterialType))
    {
        // UpdateValue needs the setting for OutputItemKey, so it has to be stored before the first
        // update.
        _setting = setting;
        UpdateBuildingStatsModule();
    }

    public EMaterialType MaterialType => _setting.MaterialType;
    public EItemType InputItemType => _setting.InputItemType;
    public EItemType OutputItemType => _setting.OutputItemType;
    public string InputItemKey => ItemKeys.Of(InputItemType, MaterialType);
    public string OutputItemKey => ItemKeys.Of(OutputItemType, MaterialType);

    protected override GameData BuildingData => DataManager.Instance.KitchenData;
    protected override GameData BuildingOption1ValueData => DataManager.Instance.KitchenOption1ValueData;
    protected override GameData BuildingOption2ValueData => DataManager.Instance.KitchenOption2ValueData;
    protected override GameData BuildingOption1CostData => DataManager.Instance.KitchenOption1CostData;
    protected override GameData BuildingOption2CostData => DataManager.Instance.KitchenOption2CostData;

    /// <summary>
    /// The cast drops the fraction, so 12.9 becomes 12. The entry belongs to the item, not the
    /// kitchen: of two kitchens with the same output, the last to update sets the price.
    /// </summary>
    protected override void UpdateValue() => VolatileDataManager.Instance.ItemPrices[OutputItemKey] = (int)CurrentBuildingOption1Value;
}
