/*
 * Tells the kinds of building apart, with separate values for the two kitchens and the two stands.
 */
namespace Noren.Game.Buildings;

public enum EBuildingType
{
    KitchenA,
    KitchenB,
    StandA,
    StandB,
    ManagementDesk,
    DeliveryLodging,
    WareHouse,
}
