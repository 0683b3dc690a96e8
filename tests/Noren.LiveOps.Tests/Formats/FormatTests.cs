/*
 * Pins down how numbers, amounts, quoted cells and small lists are turned into text and back. Each
 * test runs under a culture with a decimal comma, set by the field and undone by Dispose, which
 * shows the results that follow the device and those that keep a point.
 */
using RuraDe;

namespace Noren.LiveOps.Tests.Formats;

public sealed class FormatTests : IDisposable
{
    private readonly DeviceCulture _culture = DeviceCulture.WithDecimalComma();

    public void Dispose() => _culture.Dispose();

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 stays in thousands and becomes "1000,0k". The
    /// second argument is a threshold: 5000 lies below 10,000 and is left whole.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1k")]
    [InlineData(999_999, 0, "1000,0k")]
    [InlineData(1_500_000, 0, "1,5m")]
    [InlineData(3_000_000_000, 0, "3b")]
    [InlineData(5000, 10_000, "5000")]
    public void Large_numbers_are_abbreviated(long number, long from, string text) =>
        Assert.Equal(text, GameUtils.FormatLongNumber(number, from));

    /// <summary>
    /// The length never cuts the whole part: 12345.6 at length 4 is rounded to 12346. The two
    /// methods differ on 0.12345, where the text keeps three decimals and the number two.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0", 0)]
    [InlineData(0.00001, 2, "0", 0)]
    [InlineData(2, 5, "2,0", 2)]
    [InlineData(0.12345, 4, "0,123", 0.12)]
    [InlineData(100.004, 4, "100", 100)]
    [InlineData(12345.6, 4, "12346", 12346)]
    public void A_shortened_number_loses_decimals_only(double number, int length, string text, double limited) =>
        Assert.Equal((text, limited), (GameUtils.FormatDoubleLimitLength(number, length), GameUtils.LimitDigits(number, length)));

    [Fact]
    public void Amounts_keep_their_decimal_point()
    {
        Assert.Equal("1,234.50", "1,234.5".ConvertPlainStringToDecimal().ConvertDecimalForDisplay(2));
        Assert.Equal(("1234.50", "1.5"), (1234.5m.ConvertDecimalToPlainString(), 1.500m.ConvertDecimalToPlainStringTrimmed()));
        // Here the comma is read as a decimal sign, while the first line of this test treats it as
        // a thousands separator.
        Assert.Equal("12.50", "12,5".FormatCurrency());
        Assert.Throws<FormatException>(() => "-1".ConvertPlainStringToDecimal());
    }

    /// <summary>
    /// The outer quotes go, doubled ones become single and a trailing carriage return is dropped. A
    /// lone quote has no partner and stays.
    /// </summary>
    [Theory]
    [InlineData("\"{\"\"a\"\":1}\"", "{\"a\":1}")]
    [InlineData("\"text\"\r", "text")]
    [InlineData("\"\"", "")]
    [InlineData("\"", "\"")]
    public void Quoted_cells_are_unquoted(string cell, string text) =>
        Assert.Equal(text, GameUtils.RemoveSpecialSymbolFromJsonString(cell));

    [Fact]
    public void Small_collections_skip_what_they_cannot_read()
    {
        // "b" has no number and "c_x" an unreadable one, so both are skipped; the later "a_3"
        // replaces "a_1".
        Assert.Equal("a_3;", GameUtils.ConvertDictToString(GameUtils.ConvertStringToDicInt("a_1;b;c_x;a_3")));
        string[] vectors = ["1,5_2", "7", "x_4", ""];
        // A missing or unreadable part becomes 0, but an empty text gives (1, 1).
        Assert.Equal([new(1.5f, 2), new(7, 0), new(0, 4), Vector2.One], vectors.Select(text => GameUtils.ParseStringToVector2(text)));
    }
}
