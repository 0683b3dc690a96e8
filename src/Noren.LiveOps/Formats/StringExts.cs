/*
 * Rewrites a typed amount with a fixed number of decimals, the same on every device.
 */
using System.Globalization;

public static class StringExts
{
    /// <summary>Takes a comma for a decimal point: "12,5" becomes "12.50".</summary>
    public static string FormatCurrency(this string currency, float decimalPlaces = 2)
    {
        // A grouped "1,234.5" turns into "1.234.5", fails to parse and is returned in that form.
        var text = currency.Replace(',', '.');
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return number.ToString($"F{(int)decimalPlaces}", CultureInfo.InvariantCulture);

        Log.Error("The input string is not a valid number.");
        return text;
    }
}
