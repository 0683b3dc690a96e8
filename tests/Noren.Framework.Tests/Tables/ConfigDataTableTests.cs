/*
 * Feeds small tab-separated tables to a config table through its three ways in (asset path, string
 * and asset bundle) and checks the records, the lookups and the logged errors. Rows become Dish
 * objects, and DishTable decides which fields can be looked up. Loading skips the header, logs a
 * row it cannot convert and goes on with the next.
 */
using Tavro.ConfigSystem;

namespace Noren.Framework.Tests.Tables;

public sealed class ConfigDataTableTests : TestApp
{
    /// <summary>
    /// Columns fill Id, Price, Grade, IsHot and Since in that order. The padded lower-case "rare"
    /// must still read as Grade.Rare, and the comma stands before the milliseconds.
    /// </summary>
    private const string Salmon = "salmon\t1.5\t rare \t1\t2030-04-01 09:00:00,250";

    private readonly DishTable _table = new();

    private enum Grade
    {
        Common,
        Rare,
    }

    [Theory]
    [InlineData("\n", false)]
    [InlineData("\r\n", false)]
    [InlineData("\r\n", true)]
    [InlineData("\r", true)]
    public void Rows_read_alike_whatever_the_line_ends_and_the_culture(string lineEnd, bool fromFile)
    {
        // With a decimal comma in force, 1.5 comes out right only if the parser ignores the
        // current culture.
        using var culture = DeviceCulture.WithDecimalComma();
        // The blank line ends the table. Were the last line read, it would be a row with one
        // column and log an error.
        var text = string.Join(lineEnd, "sep=\t", "header", Salmon, "", "after the end");
        File.WriteAllText(Path.Combine(DataFolder, "dishes.csv"), text);
        // The same name is registered as a resource with other content, so the file case passes
        // only if the data folder is looked at first.
        Resources.Register("dishes", new TextAsset("dishes", "header\nthe file wins"));

        if (fromFile)
            _table.LoadFromAssetPath("dishes");
        else
            _table.LoadFromString(text);

        var dish = Assert.Single(_table.Records);
        Assert.Equal(("salmon", 1.5f, Grade.Rare, true, 250), (dish.Id, dish.Price, dish.Grade, dish.IsHot, dish.Since.Millisecond));
    }

    /// <summary>
    /// Line numbers count the header as 1, and columns count from 0. "2,5" means two columns found
    /// where five are needed, and "1--Price" is column 1 with empty text. An empty grade is
    /// accepted but a numeric one is refused.
    /// </summary>
    [Theory]
    [InlineData("short\t1", "line 2 error 2,5")]
    [InlineData("x\t\tRare\t1\t2030-04-01 09:00:00,000", "Conver Error 1--Price")]
    [InlineData("x\t1\t1\t1\t2030-04-01 09:00:00,000", "Conver Error 2-1-Grade")]
    [InlineData("x\t1\t\tyes\t2030-04-01 09:00:00,000", "Conver Error 3-yes-IsHot")]
    [InlineData("x\t1\t\tTRUE\t2030-04-01 09:00:00", "Conver Error 4-")]
    public void Bad_row_is_logged_and_the_rest_still_load(string row, string error)
    {
        _table.LoadFromString($"header\n{row}\n{Salmon}");

        Assert.Equal("salmon", Assert.Single(_table.Records).Id);
        Assert.True(HasLogged(error));
        ExpectError("");
    }

    [Fact]
    public void Second_load_appends_and_a_unique_key_finds_the_first_record()
    {
        _table.LoadFromString($"header\n{Salmon}");
        _table.LoadFromAssetBundle(new TextAsset("dishes", $"header\n{Salmon}"), "dishes");

        // The unique Id index reports the repeated key and keeps the first record, while the Grade
        // index holds both.
        ExpectError("Trung id: ");
        Assert.Same(_table.Records[0], _table.GetRecordByIndex("Id", "salmon"));
        Assert.Equal(_table.Records, _table.GetRecordsByIndex("Grade", Grade.Rare));
        Assert.Null(_table.GetRecordByIndex("Id", "tuna"));
        // A record with this price exists, but Price has no index, so the lookup gives null.
        Assert.Null(_table.GetRecordByIndex("Price", 1.5f));
    }

    [Fact]
    public void Missing_table_loads_nothing_and_says_so()
    {
        _table.LoadFromAssetPath("nowhere");

        Assert.False(_table.HasData());
        Assert.True(HasLogged("not found or not readable"));
    }

    /// <summary>
    /// Id sits in a base class to show that inherited fields are filled too, and before the derived
    /// ones.
    /// </summary>
    private class Identified
    {
        public string Id = "";
    }

    private sealed class Dish : Identified
    {
        public float Price = 0;
        public Grade Grade = default;
        public bool IsHot = false;
        public DateTime Since = default;
    }

    private sealed class DishTable : ConfigDataTable<Dish>
    {
        protected override void RebuildIndex()
        {
            RebuildIndexByField<string>(nameof(Dish.Id), canMulti: false);
            RebuildIndexByField<Grade>(nameof(Dish.Grade), canMulti: true);
        }
    }
}
