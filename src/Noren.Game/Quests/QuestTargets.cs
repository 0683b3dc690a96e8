using static Noren.Game.Quests.EQuestTarget;

namespace Noren.Game.Quests;

/// <summary>Finds the place on the stage that a quest's arrow points at. Each marker lists its places in a fixed order.</summary>
internal static class QuestTargets
{
    public static Transform? Find(EQuestTarget target, StageController stage)
    {
        var buildings = stage.BuildingController.BuildingSpawnData;
        var kitchens = buildings.KitchenSpawner;
        var stands = buildings.StandSpawner;
        var zones = stage.HuntingZoneController.HuntingZoneSpawnData.HuntingZoneSpawners;
        return target switch
        {
            HuntingZone_A_Unlock => zones[0].Target[0],
            HuntingZone_B_Unlock => zones[1].Target[0],
            HuntingZone_C_Unlock => zones[2].Target[0],
            HuntingZone_A_Hunt => zones[0].Target[1],
            HuntingZone_B_Hunt => zones[1].Target[1],
            HuntingZone_C_Hunt => zones[2].Target[1],

            KitchenA_A_Unlock => kitchens[0]?.Target[0],
            KitchenA_B_Unlock => kitchens[1]?.Target[0],
            KitchenA_C_Unlock => kitchens[2]?.Target[0],
            KitchenB_A_Unlock => kitchens[3]?.Target[0],
            KitchenA_A_Product => kitchens[0]?.Target[1],
            KitchenA_B_Product => kitchens[1]?.Target[1],
            KitchenA_C_Product => kitchens[2]?.Target[1],
            KitchenB_A_Product => kitchens[3]?.Target[1],
            KitchenA_A_Upgrade => kitchens[0]?.Target[2],
            KitchenA_B_Upgrade => kitchens[1]?.Target[2],
            KitchenA_C_Upgrade => kitchens[2]?.Target[2],
            KitchenB_A_Upgrade => kitchens[3]?.Target[2],

            StandA_A_Unlock => stands[0]?.Target[0],
            StandA_B_Unlock => stands[1]?.Target[0],
            StandA_C_Unlock => stands[2]?.Target[0],
            StandB_A_Unlock => stands[3]?.Target[0],
            ProductA_A_Sell => stands[0]?.Target[1],
            ProductA_B_Sell => stands[1]?.Target[1],
            ProductA_C_Sell => stands[2]?.Target[1],
            ProductB_A_Sell => stands[3]?.Target[1],

            ManagementDesk_Upgrade => buildings.ManagementDeskSpawner.Target[0],
            ManagementDesk_GetMoney => buildings.ManagementDeskSpawner.Target[1],
            Temp_ManagementDesk => buildings.ManagementDeskSpawner.Target[2],
            WareHouse_Unlock => buildings.WareHouseSpawner?.Target[0],
            WareHouse_Upgrade => buildings.WareHouseSpawner?.Target[1],
            DeliveryLodging_Unlock => buildings.DeliveryLodgingSpawner?.Target[0],
            DeliveryLodging_Upgrade => buildings.DeliveryLodgingSpawner?.Target[1],
            _ => null,
        };
    }
}
