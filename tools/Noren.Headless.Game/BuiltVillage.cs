using Noren.Game.Buildings;
using Noren.Game.Saving;
using Noren.Game.Stages;
using Noren.Game.Startup;

namespace Noren.Testing;

/// <summary>The snow village with everything built, every worker hired and pots that keep up with the guests.</summary>
public static class BuiltVillage
{
    public const int Workers = Hunters + DeliveryMen + Cashiers;

    private const int Hunters = 5;
    private const int DeliveryMen = 5;
    private const int Cashiers = 3;
    private const int KitchenStock = 25;
    private const int CookingLevel = 6;

    public static ES3Saver Save() => Saves.StageFinished(StageController.SnowStage, record =>
    {
        record.CurrentBuildingOption2Level[nameof(EBuildingType.WareHouse)] = Hunters;
        record.CurrentBuildingOption2Level[nameof(EBuildingType.DeliveryLodging)] = DeliveryMen;
        record.CurrentBuildingOption2Level[nameof(EBuildingType.ManagementDesk)] = Cashiers + 1;
        foreach (var kitchen in record.BuildingActiveStatuses.Keys.Where(key => key.StartsWith("Kitchen", StringComparison.Ordinal)))
            record.CurrentBuildingOption2Level[kitchen] = CookingLevel;
    });

    /// <summary>Does the one job that is left to the player: it empties the warehouse and the bag, and fills the kitchens.</summary>
    public static void Restock()
    {
        var record = GameManager.Instance.ES3Saver;
        record.BuildingOutputItems[nameof(EBuildingType.WareHouse)].Clear();
        record.CreatureItems["Player"].Clear();
        foreach (var (key, building) in MainSceneManager.Instance.StageController.BuildingController.Buildings)
        {
            if (building is Kitchen)
                record.BuildingInputItems[key][building.InputItemKey!] = KitchenStock;
        }
    }
}
