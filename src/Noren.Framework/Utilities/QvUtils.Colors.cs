/*
 * Converts colours to and from hex text and integers, with text as the middle step both ways.
 * IntToColor formats its number and parses it through HexToColor, and ColorToInt chains ColorToHex
 * and HexToInt.
 */
using System.Globalization;

namespace Zenfo.Utils;

public static partial class QvUtils
{
    /// <returns>Opaque white, after an error in the log, for a text that is no colour.</returns>
    public static Color HexToColor(string hex, byte alpha = 255)
    {
        var digits = WithoutHash(hex);
        if (digits.Length >= 6 && Color.TryParse("#" + digits[..6], out var color))
            return color.WithAlpha(alpha / 255f);

        Log.Error($"Not a colour: {hex}");
        return Color.White;
    }

    public static string ColorToHex(Color color) => "#" + color.ToHex();

    public static int HexToInt(string hex) => int.Parse(WithoutHash(hex), NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    public static Color IntToColor(int colorValue)
    {
        // X6 pads with zeros to six digits, so 255 becomes "#0000FF" and passes the length check
        // in HexToColor.
        var hex = $"#{colorValue:X6}";
        Log.Error(hex);
        return HexToColor(hex);
    }

    public static int ColorToInt(Color color) => HexToInt(ColorToHex(color));

    private static string WithoutHash(string hex) => hex.Length == 7 ? hex[1..] : hex;
}
