/*
 * Supplies the DataManager with the data of the buildings and with the templates for the stages.
 * Fill is the way in: it makes the building assets, reads the guests' waiting times and lists the
 * templates. Asset and Level help it, one with buildings that have an inventory, the other with
 * the two halves of a stage. Numbers come from VillageValues by name, so the names used here have
 * to match the ones there.
 */
using Noren.Content.Hunting;
using Noren.Content.Stages;
using Noren.Content.Villages;

namespace Noren.Content.Buildings;

/// <summary>The data assets of the buildings, and the templates that the stages place on their markers.</summary>
internal static class BuildingData
{
    public static void Fill(DataManager data)
    {
        data.KitchenADataSo = Asset<KitchenDataSO>(EBuildingType.KitchenA);
        data.KitchenBDataSo = Asset<KitchenDataSO>(EBuildingType.KitchenB);
        data.StandADataSo = Asset<StandDataSO>(EBuildingType.StandA);
        data.StandBDataSo = Asset<StandDataSO>(EBuildingType.StandB);
        data.WareHouseDataSo = Asset<WareHouseDataSO>(EBuildingType.WareHouse);
        // The desk and the lodging are given no inventory size, so they are made without Asset.
        data.ManagementDeskDataSo = new() { BuildingType = EBuildingType.ManagementDesk };
        data.DeliveryLodgingDataSo = new() { BuildingType = EBuildingType.DeliveryLodging };

        var guests = new VillageValues("Guests");
        data.GuestSpawnZoneDataSo = new() { guestSpawnMinimumTime = guests["ShortestWait"], guestSpawnMaximumTime = guests["LongestWait"] };

        // Kitchens and stands both follow Dish.Menu, so the same index means the same dish in both
        // lists.
        data.levelTemplateSo = new()
        {
            Kitchen = [.. Dish.Menu.Select(KitchenTemplate.For)],
            Stand = [.. Dish.Menu.Select(StandTemplate.For)],
            ManagementDesk = DeskTemplate.Desk,
            DeliveryLodging = WorkerHouses.Lodging,
            WareHouse = WorkerHouses.Warehouse,
            PlayerSpawner = VillageTemplates.PlayerSpawner,
            GuestSpawner = VillageTemplates.GuestSpawner,
            Levels = [.. StageTemplates.Levels.Select(Level)],
        };
    }

    private static LevelSceneObject Level(int level) => new(VillageTemplates.For(level), HuntingZoneTemplates.For(level));

    /// <summary>
    /// The enum member's name picks the set of values, "KitchenA" for instance, and the cast drops
    /// any fraction of Capacity.
    /// </summary>
    private static T Asset<T>(EBuildingType type) where T : BuildingDataSO, new() =>
        new() { BuildingType = type, BaseInventorySize = (int)new VillageValues(type.ToString())["Capacity"] };
}
