/*
 * Checks the worker, costume, monster and icon tables against the scene, sprites and rules that
 * use them. Data and Costumes go through DataManager.Instance, so each test starts a TestGame
 * before it touches them. Option and Numbers pick single values out of the parsed costumes and the
 * raw rows.
 */
using System.Globalization;
using Noren.Content.Ui;

namespace Noren.Content.Tests.Tables;

public sealed class TableTests
{
    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Parsed again on each use, so a table swapped into Data takes effect at once and a bad cell
    /// throws right where the property is read.
    /// </summary>
    private static List<CostumeItemData> Costumes => [.. new CostumeTables(Data).ReadCostumes()];

    [Fact]
    public void There_is_a_body_for_every_worker_that_can_be_hired()
    {
        // Written by hand and not read from a template, so it has to change along with the number
        // of bodies.
        const int pool = 5;
        using var game = new TestGame(Saves.AfterOpening());
        var desk = SceneObject.Find<ManagementDesk>()!;
        var staff = Data.ManagementDeskOption2ValueData;
        var cashiers = Numbers(staff, 4).Max();

        Assert.Equal(nameof(ManagementDesk), BuildingPanelSheet.Read(desk.BuildingKey).PanelTitle);
        Assert.All([1, 2], stage => Assert.Equal(0, new BuildingSheet(staff, desk.BuildingKey, stage).AtLevel<int>(1, "Cashiers")));
        // The desk needs a body for each cashier of the highest level and one payment view more:
        // two cashiers call for two bodies and three views.
        Assert.Equal((cashiers, cashiers + 1), (desk.CustomSetting.Cashier.Count, desk._paymentViews.Count));
        Assert.All(Numbers(Data.DeliveryLodgingOption2ValueData, 4), men => Assert.InRange(men, 1, pool));
        Assert.All(Numbers(Data.WareHouseOption2ValueData, 4), hunters => Assert.InRange(hunters, 1, pool));
    }

    [Theory]
    [InlineData("SpriteIndex", "two", "a whole number")]
    [InlineData("Slot", "Shoes", "a ECostumeType")]
    [InlineData("Grade", "", "a ECostumeGrade")]
    public void A_costume_with_a_bad_cell_is_refused_by_line_and_column(string column, string text, string kind)
    {
        using var game = new TestGame(Saves.AfterOpening());
        var table = Data.CostumeData;
        var at = table.Column(column);
        // This swaps the table in the shared DataManager. The finally block puts the old one back
        // before the game is disposed, even when an assertion fails.
        Data.CostumeData = ChangedTable.Of(table, rows => rows[TableCells.FirstDataRow + 3][at] = text);
        try
        {
            var refusal = Assert.Throws<InvalidDataException>(() => Costumes);
            Assert.Equal($"CostumeData, line {TableCells.FirstDataRow + 5} (Id 4): {column} holds \"{text}\", which is not {kind}.", refusal.Message);
        }
        finally
        {
            Data.CostumeData = table;
        }
    }

    [Fact]
    public void The_costumes_fill_the_first_box_and_only_one_slot_sets_the_income()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var box = new CostumeTables(Data).ReadBox();
        var commons = Costumes.FindAll(costume => costume.CostumeGrade == ECostumeGrade.Common);
        var earners = Costumes.FindAll(costume => Option(costume, ECostumeOptionType.All_Product_Income) is not null);

        // Two commons for each slot in enum order, so the first eight rows match only while there
        // are four slots.
        Assert.Equal(Enum.GetValues<ECostumeType>().SelectMany(slot => new[] { slot, slot }), commons[..8].Select(c => c.CostumeType));
        Assert.True(Costumes.Count - commons.Count >= 4);
        Assert.Equal(5, box.CommonDraws + box.RareRolls);
        Assert.Distinct(Costumes.Select(costume => costume.CostumeName));
        Assert.All(Costumes, costume => Assert.Equal(costume.CostumeType == ECostumeType.Clothes ? 3 : 2, costume.CostumeSprites.Count));
        // Costumes that raise the income must all belong to one slot, though there may be several
        // of them.
        Assert.Single(earners.DistinctBy(costume => costume.CostumeType));
        Assert.All(earners, costume => Assert.True(Option(costume, ECostumeOptionType.All_Product_Income)!.ValueAt(1) > 100));
    }

    [Theory]
    [InlineData(1, EMaterialType.A)]
    [InlineData(1, EMaterialType.B)]
    [InlineData(2, EMaterialType.A)]
    [InlineData(2, EMaterialType.B)]
    [InlineData(2, EMaterialType.C)]
    public void A_daruma_takes_three_blows_of_the_plain_knife_and_two_in_the_best_costumes(int stage, EMaterialType material)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        // Takes the strongest costume of each slot at its top level and adds the slots up; a
        // costume without the power option counts as 0.
        var mostPower = Costumes.GroupBy(costume => costume.CostumeType)
            .Sum(slot => slot.Max(costume => Option(costume, ECostumeOptionType.Player_Power)?.ValueAt(costume.MaxLevel) ?? 0));

        Assert.Equal(3, Blows(Data.PlayerDataSo.BaseDamage));
        Assert.Equal(2, Blows(Data.PlayerDataSo.BaseDamage + (int)mostPower));

        int Blows(int damage)
        {
            // A new daruma for each count, so that earlier damage does not carry over.
            var daruma = new MonsterHealthModule(new MonsterStatsModule(Data.MonsterDataSo), null);
            daruma.Initialize(material);
            // The predicate strikes once per number, and TakeDamage returns false on the last
            // blow: true, true, false gives 3. First throws if ten blows are not enough.
            return Enumerable.Range(1, 10).First(_ => !daruma.TakeDamage(damage));
        }
    }

    [Fact]
    public void Every_icon_that_code_or_a_table_names_by_number_is_a_real_one()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var panels = Data.BuildingUpgradePanel;
        Sprite[] icons =
        [
            .. Enum.GetValues<EQuestType2>().Select(QuestManager.SetQuestIcon),
            .. Enum.GetValues<ECurrencyType>().Select(Data.GetCurrencyIcon),
            .. Numbers(panels, 4, 8, 10).Select(place => Data.SpriteDatas[place]),
        ];
        // Range(5, 7) is a start and a count, so it covers 5 to 11.
        int[] inline = [0, 2, 4, .. Enumerable.Range(5, 7), 35, 82, .. Numbers(panels, 11, 12, 15, 16, 17)];

        // Blossom does not count as a real icon, so a lookup that ends in it fails here.
        Assert.DoesNotContain(Art.Icons.Blossom, icons);
        Assert.All(inline, index => Assert.NotNull(TextSprites.All[index]));
        Assert.All(Data.ItemDataSo.ItemSprites, item => Assert.True(item.Sprite.Count >= (item.ItemType == EItemType.Material ? 2 : 1)));
    }

    private static CostumeItemOptionData? Option(CostumeItemData costume, ECostumeOptionType type) =>
        costume.CostumeItemOptionDatas.Find(option => option.CostumeOptionType == type);

    /// <summary>
    /// Reads the rows from the very first, without skipping to FirstDataRow, so it suits only
    /// tables whose chosen columns hold whole numbers throughout; other text makes int.Parse throw.
    /// </summary>
    private static IEnumerable<int> Numbers(GameData table, params int[] columns) =>
        table.dataRows.SelectMany(_ => columns, (row, column) => int.Parse(row.rowData[column], CultureInfo.InvariantCulture));
}
