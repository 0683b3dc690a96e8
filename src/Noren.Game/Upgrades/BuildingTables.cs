/*
 * Turns a building's key, stage and levels into the values, limits and costs of its upgrades. Of
 * picks the five tables for a type, and Read looks up each number through a BuildingSheet and
 * gathers them in a BuildingLevels. Check calls Read along the whole upgrade path, so that a gap
 * throws there and not at a later purchase. Nothing is cached: each Read searches the tables
 * again.
 */
namespace Noren.Game.Upgrades;

/// <summary>What the tables give a building at one set of levels.</summary>
public readonly record struct BuildingLevels(
    float CurrentOption1Value,
    float NextOption1Value,
    float CurrentOption2Value,
    float NextOption2Value,
    int MaxOption1Level,
    int MaxOption2Level,
    int GoldForOption1,
    int GoldForOption2,
    int BuildingLevelForOption2,
    int Option1LevelThatRaisesBuilding);

/// <summary>
/// The five tables of one kind of upgradable building. Only the row above the highest level may be missing (there is nothing
/// more to buy); every other gap is an error when the building is built.
/// </summary>
public sealed class BuildingTables(GameData building, GameData option1Values, GameData option2Values, GameData option1Costs,
    GameData option2Costs, EBuildingType type)
{
    private const string Gold = "GoldToNextLevel";

    /// <summary>
    /// The value tables name their columns by what the option means, so the names depend on the
    /// type. A type without upgrades already throws in the constructor.
    /// </summary>
    private readonly (string Option1, string Option2) _valueColumns = type switch
    {
        EBuildingType.KitchenA or EBuildingType.KitchenB => ("Price", "CookingSeconds"),
        EBuildingType.ManagementDesk => ("CheckoutSeconds", "Cashiers"),
        EBuildingType.DeliveryLodging => ("Comfort", "DeliveryMen"),
        EBuildingType.WareHouse => ("Renown", "Hunters"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind of building has no upgrade tables."),
    };

    /// <summary>
    /// Both kitchen types share one set of tables; the key given to Read tells their rows apart.
    /// </summary>
    public static BuildingTables Of(EBuildingType type, DataManager data) => type switch
    {
        EBuildingType.KitchenA or EBuildingType.KitchenB => new(data.KitchenData, data.KitchenOption1ValueData,
            data.KitchenOption2ValueData, data.KitchenOption1CostData, data.KitchenOption2CostData, type),
        EBuildingType.ManagementDesk => new(data.ManagementDeskData, data.ManagementDeskOption1ValueData,
            data.ManagementDeskOption2ValueData, data.ManagementDeskOption1CostData, data.ManagementDeskOption2CostData, type),
        EBuildingType.DeliveryLodging => new(data.DeliveryLodgingData, data.DeliveryLodgingOption1ValueData,
            data.DeliveryLodgingOption2ValueData, data.DeliveryLodgingOption1CostData, data.DeliveryLodgingOption2CostData, type),
        EBuildingType.WareHouse => new(data.WareHouseData, data.WareHouseOption1ValueData, data.WareHouseOption2ValueData,
            data.WareHouseOption1CostData, data.WareHouseOption2CostData, type),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind of building has no upgrade tables."),
    };

    /// <summary>
    /// The building level picks the row for just one number, the option 1 level that raises the
    /// building. The limits come from the building's first row in the stage, and the rest follows
    /// the option levels.
    /// </summary>
    public BuildingLevels Read(string key, int stage, int buildingLevel, int option1Level, int option2Level)
    {
        var sheet = new BuildingSheet(building, key, stage);
        var (max1, max2) = (sheet.First<int>("MaxOption1Level"), sheet.First<int>("MaxOption2Level"));
        var (current1, next1) = Values(new BuildingSheet(option1Values, key, stage), option1Level, _valueColumns.Option1);
        var (current2, next2) = Values(new BuildingSheet(option2Values, key, stage), option2Level, _valueColumns.Option2);
        var costs2 = new BuildingSheet(option2Costs, key, stage);
        return new BuildingLevels(
            current1,
            next1,
            current2,
            next2,
            max1,
            max2,
            BelowTop(new BuildingSheet(option1Costs, key, stage), option1Level, max1, Gold),
            BelowTop(costs2, option2Level, max2, Gold),
            BelowTop(costs2, option2Level, max2, "BuildingLevelNeeded"),
            BelowTop(sheet, option1Level, max1, "LeftAtOption1Level", buildingLevel, BuildingSheet.BuildingLevelColumn));
    }

    /// <summary>Reads every level that the building can reach in the stage, as its upgrades would.</summary>
    public void Check(string key, int stage)
    {
        // The limits do not depend on the levels passed in, so reading at level 1 is enough to
        // bound both loops.
        var levels = Read(key, stage, 1, 1, 1);
        for (int option1 = 1, building = 1; option1 <= levels.MaxOption1Level; option1++)
        {
            var read = Read(key, stage, building, option1, 1);
            // If the building rises at option 1 level 5, the pass for level 4 sees 4 + 1 >= 5 and
            // moves to the next building level before level 5 is read. One pass raises it by one
            // at most.
            if (option1 + 1 >= read.Option1LevelThatRaisesBuilding)
                building++;
        }

        // Option 2's numbers depend on neither of the other levels, so those stay at 1 and the
        // combinations need no reading.
        for (var option2 = 1; option2 <= levels.MaxOption2Level; option2++)
            Read(key, stage, 1, 1, option2);
    }

    /// <summary>
    /// The current row is required, the next one optional. A gap below the top still comes out in
    /// Check, which reads that level as the current one in its turn.
    /// </summary>
    private static (float Current, float Next) Values(BuildingSheet sheet, int level, string column)
    {
        var current = sheet.AtLevel<float>(level, column);
        sheet.TryAtLevel<float>(level + 1, column, out var next);
        // From level 2 on, a next value of 0, whether read or from a missing row, is replaced by
        // the current one: 30 at the last level gives (30, 30). At level 1 the 0 stays.
        return (current, level != 1 && next == 0 ? current : next);
    }

    /// <summary>
    /// Below the top the row must exist; at the top a missing one gives 0, as there is no further
    /// level to pay for.
    /// </summary>
    private static int BelowTop(BuildingSheet sheet, int level, int top, string column, int? row = null,
        string levelColumn = BuildingSheet.LevelColumn)
    {
        // The row looked up may differ from the level compared with the top: the building table is
        // searched by building level, but option 1's level decides whether the row is required.
        var at = row ?? level;
        if (level < top)
            return sheet.AtLevel<int>(at, column, levelColumn);
        return sheet.TryAtLevel<int>(at, column, out var value, levelColumn) ? value : 0;
    }
}
