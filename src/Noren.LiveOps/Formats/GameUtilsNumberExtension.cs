using System.Globalization;

namespace RuraDe;

/// <summary>Numbers for the player to read, in the device's culture.</summary>
public static class GameUtilsNumberExtension
{
    private static CultureInfo Culture => CultureInfo.CurrentCulture;

    extension(GameUtils)
    {
        /// <summary>"999", "1k", "1.5k", "2m" or "3b".</summary>
        public static string FormatLongNumber(long number, long minToFormat = 0) => number switch
        {
            _ when number < Math.Max(minToFormat, 1_000) => number.ToString(Culture),
            >= 1_000_000_000 => InUnits(number, 1_000_000_000, 'b'),
            >= 1_000_000 => InUnits(number, 1_000_000, 'm'),
            _ => InUnits(number, 1_000, 'k'),
        };

        /// <summary>Ties go to the even neighbour.</summary>
        public static float RoundNumber(float value, int digits) => MathF.Round(value * MathF.Pow(10, digits)) / MathF.Pow(10, digits);

        public static float CeilNumber(float value, int digits) => MathF.Ceiling(value * MathF.Pow(10, digits)) / MathF.Pow(10, digits);

        public static string ConvertToScientificNumber(double number) => number.ToString("0.00e+00", Culture);

        /// <summary>Gives up decimals to come near the length; whole digits are never cut.</summary>
        public static string FormatDoubleLimitLength(double number, int maxLength)
        {
            var text = number.ToString("0.0" + OptionalDigits(maxLength - 1), Culture);
            return text.Length <= maxLength ? text : WithDecimals(number, maxLength - WholeLength(text));
        }

        /// <summary>The number rounded so that its text, separator included, fits the length.</summary>
        public static double LimitDigits(double number, int maxLength)
        {
            var text = WithDecimals(number, maxLength - 1);
            return double.Parse(text.Length <= maxLength ? text : WithDecimals(number, maxLength - WholeLength(text) - 1), Culture);
        }
    }

    private static string InUnits(long number, long unit, char suffix) =>
        number % unit == 0 ? $"{number / unit}{suffix}" : $"{(double)number / unit:F1}{suffix}";

    // Optional digits leave no zeros behind the separator, and none is taken from before it.
    private static string WithDecimals(double number, int decimals) => number.ToString("0." + OptionalDigits(decimals), Culture);

    private static string OptionalDigits(int count) => new('#', Math.Max(0, count));

    private static int WholeLength(string text) => text.Split(Culture.NumberFormat.NumberDecimalSeparator)[0].Length;
}
