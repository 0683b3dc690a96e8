/*
 * Holds the designers' base figures for buildings: a shared type, lead time and inventory size, to
 * which kitchens and delivery lodgings each add one figure and the other kinds add none.
 */
namespace DataAssets.Scripts;

public class BuildingDataSO : DataAsset
{
    [Designer] public EBuildingType BuildingType;
    [Designer] public float BaseProductLeadTime;
    [Designer] public int BaseInventorySize;
}

public sealed class KitchenDataSO : BuildingDataSO
{
    [Designer] public int BaseProductInventorySize;
}

public sealed class DeliveryLodgingDataSO : BuildingDataSO
{
    [Designer] public int BaseMaxDeliveryManCount;
}

public sealed class StandDataSO : BuildingDataSO;

public sealed class ManagementDeskDataSO : BuildingDataSO;

public sealed class WareHouseDataSO : BuildingDataSO;
