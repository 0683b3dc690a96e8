/*
 * Checks live-ops widgets against the text, colours, slider positions and child components they
 * end up with. Each test builds one widget through the inherited Lay, feeds it through its setup
 * methods and reads it back; Run passes time where a bar has to glide. The prize table test also
 * needs the managers instantiated and ConfigManager initialised first.
 */
using Noren.Content;
using Noren.Content.LiveOps;
using Noren.Content.Ui;
using Noren.LiveOps.Leaderboards;
using Noren.LiveOps.Rarities;
using RuraDe;
using Tavro.UI;

namespace Noren.LiveOps.Tests.Widgets;

public sealed class ValueWidgetTests : WidgetTest
{
    /// <summary>
    /// 19.99 in 10 to 20 is 99.9%, which must read 99%. The 5 to 5 range has no width, so it must
    /// give 0% and not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 15, "50%")]
    [InlineData(10, 20, 19.99f, "99%")]
    [InlineData(0, 100, 53, "53%")]
    [InlineData(5, 5, 5, "0%")]
    public void Meter_rounds_its_percentage_down(float min, float max, float value, string text)
    {
        var meter = Lay(screen => screen.Meter());
        meter.Init(min, max);
        meter.Setup(value);

        Assert.Equal(text, meter._labelMeter!.Text);
        Assert.Equal(value, meter.CurValue, 0.001f);
    }

    [Fact]
    public void Bar_glides_unless_told_to_jump_and_the_last_value_wins()
    {
        var bar = Lay(screen => screen.GlidingBar());
        bar.Setup(0, 100);
        bar.SetValue(80, smooth: true);
        Run(0.3f);
        Assert.InRange(bar.SliderValue, 10, 70);

        // The jump comes while the glide to 80 is unfinished. The second that follows would let a
        // surviving glide overwrite 40.
        bar.SetValue(40, smooth: false);
        Run(1);
        Assert.Equal((40f, 400f), (bar.SliderValue, bar.Slider.Value));
    }

    /// <summary>
    /// The marks 5, 10 and 100 sit at places 0, 1 and 2. 55 is halfway from 10 to 100, hence 1.5; 2
    /// and 250 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 1)]
    [InlineData(55, 1.5f)]
    [InlineData(250, 2)]
    public void Milestones_lie_evenly_on_their_bar(float value, float place)
    {
        var bar = Lay(screen => screen.MilestoneBar(5, 10, 100));
        bar.SetByValue(value);
        Run(1);

        Assert.Equal(place, bar.Slider.SliderValue, 0.001f);
    }

    [Fact]
    public void Price_turns_red_only_while_the_gems_fall_short()
    {
        var price = Lay(screen => screen.GemPrice());
        price.Setup(100, playerMoney: 99);
        Assert.Equal(("100", Palette.Vermilion), Shown());

        // 500 would cover the price, but it is another currency and must not count. The next
        // change brings GE to exactly 100, which is enough.
        price.OnCurrencyChange("CO", 0, 500);
        Assert.Equal(("100", Palette.Vermilion), Shown());
        price.OnCurrencyChange("GE", 99, 100);
        Assert.Equal(("100", Palette.Ink), Shown());

        (string, Color) Shown() => Assert.Single(price.GetComponentsInChildren<Label>().Select(label => (label.Text, label.Color)));
    }

    [Fact]
    public void Grade_shows_its_stars_and_an_unlisted_one_shows_none()
    {
        var rare = new RarityInfo { _rarity = Rarity.Rare, _starNumber = 3, _starIcon = Art.Icons.Blossom };
        var row = Lay(screen => screen.RarityStars(new RarityDatabase { _lstRarityInfo = [rare] }));
        row.Setup(Rarity.Rare);
        Assert.Equal(Enumerable.Repeat(rare.StarIcon, 3), row.GetComponentsInChildren<Image>().Select(star => star.Sprite));

        // The three stars of the previous grade must go, since the same row is reused.
        row.Setup(Rarity.Legendary);
        Assert.Empty(row.GetComponentsInChildren<UIRarityStarItem>());
    }

    [Fact]
    public void Prize_table_finds_a_rank_and_its_list_names_each_row()
    {
        LiveOpsServices.Managers(new BackEndSettings("http://127.0.0.1/", "", "")).Instantiate();
        ConfigManager.Init();
        var table = new ConfigLBReward();
        Assert.Null(table.GetRecordByRank(1));
        table.LoadFromString("Top\tFrom\tTo\tReward\nFirst\t1\t1\tGE_50;CO_10;GE_5\nTen\t2\t10\tCO_5\nOther\t11\t100\t");
        // Rank 10 tests the inclusive upper bound. Rank 500 lies past the last range and still
        // gets the last row.
        Assert.Equal(["First", "Ten", "Other"], new[] { 1, 10, 500 }.Select(rank => table.GetRecordByRank(rank)!.Top));

        var list = Lay(screen => screen.PrizeList().Sized(600, 600));
        list.Setup([.. table.Records]);

        var rows = list.GetComponentsInChildren<UILBRewardItem>().Select(row =>
            (row._txtRank.Text, row._tglTop1!.Visible, row.GetComponentsInChildren<UIItem>().Sum(cell => cell.Quantity)));
        // The first row adds up to 50 + 10 + 5 = 65; an empty reward gives no quantity.
        Assert.Equal([("1", true, 65), ("2-10", false, 5), ("-", false, 0)], rows);
    }
}
