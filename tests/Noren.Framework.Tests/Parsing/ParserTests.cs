/*
 * Checks parsers that turn compact strings into enums, numbers, dates, lists and maps. Most cases
 * feed in partly broken text and expect the readable part, a default or null instead of an
 * exception. The enums Building and Material serve as the two halves of a key, and DeviceCulture
 * changes the regional settings for as long as its result is undisposed.
 */
using Units.Stages.Modules;
using Zenfo.Utils;

namespace Noren.Framework.Tests.Parsing;

public sealed class ParserTests
{
    public enum Building
    {
        Kitchen,
        Stand,
    }

    public enum Material
    {
        A,
        B,
    }

    [Theory]
    [InlineData("Stand_B", Building.Stand, Material.B)]
    [InlineData("Stand_B_C", Building.Stand, Material.B)]
    [InlineData(" 1 _0", Building.Stand, Material.A)]
    [InlineData("Stand", Building.Stand, null)]
    [InlineData("Stand_Z", Building.Stand, null)]
    [InlineData("stand_B", null, null)]
    [InlineData("Kitchen,Stand_B", null, null)]
    [InlineData(null, null, null)]
    public void Key_is_read_as_far_as_it_makes_sense(string? key, Building? building, Material? material) =>
        Assert.Equal((building, material), ParserModule.ParseStringToEnum<Building, Material>(key));

    [Fact]
    public void Keys_cost_no_garbage_once_built()
    {
        Assert.Equal("Stand_7", RoundTrip());
        // The earlier calls have filled whatever is kept between calls, so the measurement below
        // sees repeated use alone. Material has no member 7, yet the number survives the round
        // trip.
        Assert.Same(RoundTrip(), RoundTrip());

        Assert.Equal(0, Allocation.Of(() => RoundTrip()));

        static string RoundTrip()
        {
            var (building, material) = ParserModule.ParseStringToEnum<Building, Material>("Stand_7");
            return ParserModule.ParseEnumToString(building!.Value, material!.Value);
        }
    }

    [Fact]
    public void Data_reads_the_same_on_a_device_with_a_decimal_comma_or_another_calendar()
    {
        using var culture = DeviceCulture.WithDecimalComma();

        Assert.Equal((1.5f, -1), (ParserModule.ParseOrDefault("1.5", 0f), ParserModule.ParseOrDefault("12.5", -1)));
        Assert.Equal(1.5f, QvUtils.ParseStringToDicInt_Float("1_1.5")[1]);
        Assert.Equal("1970-01-02 00:00:01", DateUtils.SecondToUtcDateString(86401));

        using var calendar = DeviceCulture.WithBuddhistCalendar();
        // Read by the Buddhist calendar, which runs 543 years ahead, 2024 would come out as 1481.
        Assert.Equal(new DateTime(2024, 1, 31, 10, 0, 0), DateUtils.ParseStringToDate("2024/01/31 10:00:00", "yyyy/MM/dd HH:mm:ss"));
        Assert.Equal(DateTime.MinValue, DateUtils.ParseStringToDate("tomorrow", "yyyy/MM/dd"));
    }

    [Fact]
    public void Compact_lists_and_maps_skip_what_they_cannot_read()
    {
        // Entries without exactly two readable numbers are skipped, and a repeated key takes its
        // last value: 1 ends as 30.
        Assert.Equal(new Dictionary<int, int> { [1] = 30, [2] = 20 }, QvUtils.ParseStringToDicInt("1_10;2_20;3;x_4;5_6_7;1_30"));
        Assert.Equal(new Dictionary<string, int> { ["gem"] = 2 }, QvUtils.ParseStringToDicStringInt("_1;gem_2"));
        Assert.Equal([1, -3], QvUtils.ParseStringToListInt(",1,,two,-3", ','));
        // The empty middle part keeps its place, so c stays at index 2.
        Assert.Equal("c", QvUtils.ParseRewardPerTurn("a||c")[2]);
    }
}
