namespace Noren.Game.Quests;

/// <summary>Where the guide arrow points for a quest.</summary>
public enum EQuestTarget
{
    HuntingZone_A_Unlock,
    HuntingZone_A_Hunt,
    HuntingZone_B_Unlock,
    HuntingZone_B_Hunt,
    HuntingZone_C_Unlock,
    HuntingZone_C_Hunt,
    KitchenA_A_Unlock,
    KitchenA_A_Product,
    KitchenA_A_Upgrade,
    KitchenA_B_Unlock,
    KitchenA_B_Product,
    KitchenA_B_Upgrade,
    KitchenA_C_Unlock,
    KitchenA_C_Product,
    KitchenA_C_Upgrade,
    KitchenB_A_Unlock,
    KitchenB_A_Product,
    KitchenB_A_Upgrade,
    StandA_A_Unlock,
    StandA_B_Unlock,
    StandA_C_Unlock,
    StandB_A_Unlock,
    ManagementDesk_Upgrade,
    ManagementDesk_GetMoney,
    WareHouse_Unlock,
    WareHouse_Upgrade,
    DeliveryLodging_Unlock,
    DeliveryLodging_Upgrade,
    ProductA_A_Sell,
    ProductA_B_Sell,
    ProductA_C_Sell,
    ProductB_A_Sell,
    Temp_ManagementDesk,

    /// <summary>The quest is done on a screen, so there is nothing to point at.</summary>
    Quest,
}
