using Noren.Game.Buildings;
using Noren.Game.Saving;
using Noren.Game.Stages;
using Noren.Game.Startup;

namespace Noren.Testing;

/// <summary>The snow village with everything built and every worker hired.</summary>
public static class BuiltVillage
{
    private const int KitchenStock = 25;

    public static ES3Saver Save() => Saves.StageFinished(StageController.SnowStage, record =>
    {
        record.CurrentBuildingOption2Level[nameof(EBuildingType.WareHouse)] = 5;
        record.CurrentBuildingOption2Level[nameof(EBuildingType.DeliveryLodging)] = 5;
        record.CurrentBuildingOption2Level[nameof(EBuildingType.ManagementDesk)] = 4;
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
