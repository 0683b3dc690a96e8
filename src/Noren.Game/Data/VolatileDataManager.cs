namespace Noren.Game.Data;

/// <summary>What the running stage knows about itself and never saves.</summary>
public sealed class VolatileDataManager : Singleton<VolatileDataManager>
{
    public Player Player = null!;
    public DeliveryLodgingStatsModule? DeliveryLodgingStatsModule;
    public ManagementDeskStatsModule? ManagementDeskStatsModule;
    public WareHouseStatsModule? WareHouseStatsModule;

    public Dictionary<EMaterialType, EStageMaterialType> MaterialMappings = [];
    public readonly Dictionary<string, int> ItemPrices = [];
    public readonly Dictionary<EMaterialType, KitchenStatsModule> KitchenStatsModule = [];
    public readonly Dictionary<EMaterialType, StandStatsModule> StandStatsModule = [];
    public readonly Dictionary<HuntingZone, EActiveStatus> HuntingZoneActiveStatuses = [];

    /// <summary>The materials whose first stand is open, which are the ones guests come for.</summary>
    public readonly HashSet<EMaterialType> CurrentActiveMaterials = [];

    public readonly Dictionary<ECostumeOptionType, float> CostumeEquipmentOption = [];
    public readonly Dictionary<ECostumeType, CostumeItemData> EquippedCostumes = [];

    /// <summary>Asks the village for a rush of guests; the village clears it.</summary>
    public bool CustomerTrigger { get; set; }

    public bool SuperHunterTrigger { get; set; }

    /// <summary>Forgets the previous stage, whose zones and buildings went with its scene.</summary>
    public void RegisterReference()
    {
        CustomerTrigger = false;
        SuperHunterTrigger = false;
        DeliveryLodgingStatsModule = null;
        ManagementDeskStatsModule = null;
        WareHouseStatsModule = null;
        KitchenStatsModule.Clear();
        StandStatsModule.Clear();
        HuntingZoneActiveStatuses.Clear();
        CurrentActiveMaterials.Clear();
    }

    public int GetItemPrice(EItemType? itemType, EMaterialType? materialType) =>
        itemType is { } item && materialType is { } material ? ItemPrices[ParserModule.ParseEnumToString(item, material)] : 0;
}
