/*
 * Turns small collections into separated text and reads maps and pairs back. A map survives the
 * round trip if both calls use the same separator and no key contains that separator or an
 * underscore. The two vector readers share ParsePair, which works for whole and fractional numbers
 * alike.
 */
using System.Globalization;

namespace RuraDe;

/// <summary>Small lists, maps and vectors as one line of text.</summary>
public static class CollectionTexts
{
    extension(GameUtils)
    {
        /// <summary>"1;2;"</summary>
        public static string ConvertListToString(List<int> lstNumbers, char splitChar = ';') =>
            string.Concat(lstNumbers.Select(number => $"{number}{splitChar}"));

        /// <summary>"a_1;b_2;"</summary>
        public static string ConvertDictToString(Dictionary<string, int> dctInts, char splitChar = ';') =>
            string.Concat(dctInts.Select(entry => $"{entry.Key}_{entry.Value}{splitChar}"));

        /// <summary>Skips what is not a key with a whole number; a repeated key keeps its last value.</summary>
        public static Dictionary<string, int> ConvertStringToDicInt(string? str, char splitChar = ';')
        {
            Dictionary<string, int> map = [];
            foreach (var part in (str ?? "").Split(splitChar))
            {
                // Exactly one underscore is allowed: "a_1" is read, while "a_b_1" has three parts
                // and is skipped. So is the empty part after a closing separator.
                if (part.Split('_') is [var key, var text] && int.TryParse(text, CultureInfo.CurrentCulture, out var value))
                    map[key] = value;
            }

            return map;
        }

        /// <summary>An empty text gives (1, 1), and a single whole number lies on the x axis.</summary>
        public static Vector2 ParseStringToVector2(string? str, char splitChar = '_')
        {
            var (x, y) = ParsePair<float>(str, splitChar);
            return new(x, y);
        }

        public static (int X, int Y) ParseStringToVector2Int(string? str, char splitChar = '_') => ParsePair<int>(str, splitChar);
    }

    private static (T X, T Y) ParsePair<T>(string? text, char separator) where T : INumberBase<T>
    {
        // Only null or empty text gives ones; a text of spaces is trimmed to one empty part and
        // gives (0, 0).
        if (string.IsNullOrEmpty(text))
            return (T.One, T.One);

        switch (text.Trim().Split(separator))
        {
            case [var x, var y]:
                return (NumberOrZero<T>(x), NumberOrZero<T>(y));
            case [var x]:
                // A lone part is read as a whole number even for floats: "5" gives (5, 0), but
                // "2.5" gives (0, 0).
                return (T.CreateChecked(NumberOrZero<int>(x)), T.Zero);
            default:
                // Three or more parts, as in "1_2_3", end here.
                Log.Error($"Invalid string to vector2Int {text}");
                return (T.Zero, T.Zero);
        }
    }

    /// <summary>
    /// A bad part does not spoil its neighbour: "3_x" gives (3, 0).
    /// </summary>
    private static T NumberOrZero<T>(string text) where T : INumberBase<T> =>
        T.TryParse(text, CultureInfo.CurrentCulture, out var number) ? number : T.Zero;
}
