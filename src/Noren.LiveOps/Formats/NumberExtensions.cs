using System.Globalization;

namespace RuraDe;

/// <summary>Token amounts, written with a decimal point on every device.</summary>
public static class NumberExtensions
{
    private const NumberStyles Plain = NumberStyles.AllowDecimalPoint | NumberStyles.AllowThousands;

    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    /// <exception cref="FormatException">The text holds anything but digits, commas and one point.</exception>
    public static decimal ConvertPlainStringToDecimal(this string input) =>
        decimal.TryParse(input, Plain, English, out var number) ? number : throw new FormatException($"'{input}' is invalid decimal.");

    public static string ConvertDecimalForDisplay(this decimal number, int decimalPlaces = 0) =>
        number.ToString("#,##0." + new string('0', decimalPlaces), English);

    public static string ConvertDecimalToPlainString(this decimal number, int decimalPlaces = 2) =>
        number.ToString("0." + new string('0', decimalPlaces), English);

    public static string ConvertDecimalToPlainStringTrimmed(this decimal number) => number.ToString("G29", English);
}
