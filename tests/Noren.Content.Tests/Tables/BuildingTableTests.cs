/*
 * Runs the check of the building tables against the real stage layouts, then against kitchen
 * tables with rows or cells taken away. Check returns quietly when the tables are complete and
 * throws InvalidDataException otherwise, so the first test needs no assertion on its result and
 * the others read the message. Kitchen builds the damaged sets from the tables of the running
 * game, which each test starts and disposes of.
 */
using Noren.Content.Villages;

namespace Noren.Content.Tests.Tables;

public sealed class BuildingTableTests : IDisposable
{
    private readonly TestGame _game = new(Saves.AfterOpening());

    private static DataManager Data => DataManager.Instance;

    public static TheoryData<int> Stages => [1, 2];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_building_of_the_layout_finds_each_level_it_can_reach_in_its_tables(int stage)
    {
        // The part of a key before the underscore names the building's type, so KitchenA_B is a
        // KitchenA. A key with an unknown type throws here. The two kinds of stand are left out of
        // the check.
        var upgradable = StageLayout.Load(stage).Buildings.Keys
            .Select(key => (Key: key, Type: Enum.Parse<EBuildingType>(key.Split('_')[0])))
            .Where(building => building.Type is not (EBuildingType.StandA or EBuildingType.StandB))
            .ToList();

        // Makes sure that the list is filled and reaches beyond the kitchens, as the next
        // assertion would pass on an empty one.
        Assert.Contains(upgradable, building => building.Type == EBuildingType.ManagementDesk);
        Assert.All(upgradable, building =>
        {
            BuildingTables.Of(building.Type, Data).Check(building.Key, stage);
            // Holds in both directions: a kitchen's title must end with the word, and no other
            // building's title may.
            Assert.Equal(building.Key.StartsWith("Kitchen", StringComparison.Ordinal),
                BuildingPanelSheet.Read(building.Key).PanelTitle!.EndsWith("Kitchen", StringComparison.Ordinal));
        });
    }

    [Theory]
    [InlineData("KitchenOption2ValueData", "KitchenA_B", "CookingSeconds")]
    [InlineData("KitchenOption1CostData", "KitchenA_B", "GoldToNextLevel")]
    [InlineData("KitchenData", "KitchenA_B", "MaxOption1Level")]
    public void A_building_without_its_rows_is_refused_by_table_key_and_column(string table, string key, string column)
    {
        // Removes the rows that have this key in column 1 and a 1 in column 2, matching the stage
        // passed to Check, so the key has no rows left for that stage.
        var tables = Kitchen(table, rows => rows.RemoveAll(row => row[1] == key && row[2] == "1"));

        var refusal = Assert.Throws<InvalidDataException>(() => tables.Check(key, 1));

        Assert.All([table, key, column], name => Assert.Contains(name, refusal.Message));
    }

    [Fact]
    public void A_ladder_with_a_gap_below_the_top_or_an_empty_cell_is_refused()
    {
        // Each set has one fault: a missing step in the middle of an option's ladder, a missing
        // level of the building itself, and an empty cell for the highest level.
        var shortLadder = Kitchen("KitchenOption1ValueData", rows => rows.RemoveAll(row => row[1] == "KitchenA_A" && row[3] == "7"));
        var buildingLevelGone = Kitchen("KitchenData", rows => rows.RemoveAll(row => row[1] == "KitchenA_A" && row[5] == "4"));
        var emptyTop = Kitchen("KitchenData", rows => rows.ForEach(row => row[4] = row[1] == "KitchenA_A" ? "" : row[4]));

        Assert.Contains("at level 7", Refusal(shortLadder));
        Assert.Contains("level 4, so its LeftAtOption1Level", Refusal(buildingLevelGone));
        Assert.Contains("MaxOption2Level", Refusal(emptyTop));
        // The untouched tables pass for the same key, so the three refusals come from the changes
        // and not from the tables as such.
        Kitchen("KitchenData", _ => { }).Check("KitchenA_A", 1);

        static string Refusal(BuildingTables tables) => Assert.Throws<InvalidDataException>(() => tables.Check("KitchenA_A", 1)).Message;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The kitchen tables, one of them changed.</summary>
    private static BuildingTables Kitchen(string changed, Action<List<string[]>> change)
    {
        // Only the table whose name matches is changed, and the others are passed on as they are.
        // A misspelt name would change nothing, and the expected refusal would then fail to
        // appear.
        GameData Table(GameData table) => table.Name == changed ? ChangedTable.Of(table, change) : table;

        return new BuildingTables(Table(Data.KitchenData), Table(Data.KitchenOption1ValueData), Table(Data.KitchenOption2ValueData),
            Table(Data.KitchenOption1CostData), Table(Data.KitchenOption2CostData), EBuildingType.KitchenA);
    }
}
