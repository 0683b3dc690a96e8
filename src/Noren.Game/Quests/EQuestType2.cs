namespace Noren.Game.Quests;

/// <summary>What a quest is about. The names are the stage's building, hunting-zone and item keys.</summary>
public enum EQuestType2
{
    KitchenA_A,
    KitchenA_B,
    KitchenA_C,
    KitchenB_A,
    Material_A,
    Material_B,
    Material_C,
    ProductA_A,
    ProductA_B,
    ProductA_C,
    ProductB_A,
    StandA_A,
    StandA_B,
    StandA_C,
    StandB_A,
    HuntingZone_A,
    HuntingZone_B,
    WareHouse,
    ManagementDesk,
    DeliveryLodging,
    Money,
    Zone_Open,
    HuntingZone_C,
    Quest,
}
