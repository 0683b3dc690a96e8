/*
 * Cleans, compares and shortens text for display and for reading data. The methods hold no state
 * and return new text. FirstWordsAreEqual builds on GetFirstWord, and FormatEnumString on
 * CapitalizeFirst.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace RuraDe;

public static partial class GameUtilsStringExtension
{
    /// <summary>
    /// White space is neither letter nor digit, so the first branch takes it too. Accents stored as
    /// separate combining marks are also removed.
    /// </summary>
    [GeneratedRegex(@"[^\p{L}\p{N}]+|\s+", RegexOptions.CultureInvariant)]
    private static partial Regex NeitherLetterNorDigit { get; }

    /// <summary>
    /// This class covers control and format characters, so tabs and line breaks go while plain
    /// spaces stay. It also covers surrogates, which removes most emoji.
    /// </summary>
    [GeneratedRegex(@"\p{C}+")]
    private static partial Regex Invisible { get; }

    extension(GameUtils)
    {
        public static string RemoveSpecialCharactersAndSpaces(string input) => NeitherLetterNorDigit.Replace(input, "");

        public static string RemoveHiddenFromString(string input) => Invisible.Replace(input, "");

        /// <summary>Undoes a spreadsheet's quoting of a cell, also when a line end follows the closing quote.</summary>
        public static string? RemoveSpecialSymbolFromJsonString(string? json)
        {
            if (json is not { Length: >= 2 })
                return json;

            // Doubled quotes are halved before the outer pair is cut: "{""a"":1}" becomes
            // "{"a":1}" and then {"a":1}.
            var text = json.Replace("\"\"", "\"");
            return (text is ['"', .. var rest] ? rest : text) switch
            {
                [.. var body, '"'] => body,
                [.. var body, '"', _] => body,
                var unquoted => unquoted,
            };
        }

        // Only a space ends the word, not a tab. Blank text gives an empty word.
        public static string GetFirstWord(string sentence) => sentence.Trim().Split(' ', 2)[0];

        /// <summary>A blank sentence matches any other.</summary>
        public static bool FirstWordsAreEqual(string? sentence1, string? sentence2) =>
            string.IsNullOrWhiteSpace(sentence1)
            || string.IsNullOrWhiteSpace(sentence2)
            || GameUtils.GetFirstWord(sentence1).Equals(GameUtils.GetFirstWord(sentence2), StringComparison.OrdinalIgnoreCase);

        // Null and empty text give false, as do digits of other scripts.
        public static bool IsStringStartWithNumber(string? source) => source is [>= '0' and <= '9', ..];

        /// <summary>Shortens a wallet address to its two ends.</summary>
        public static string FormatAddress(string input) => input.Length <= 16 ? input : $"{input[..8]}...{input[^8..]}";

        // Only the first character changes: "aBC" becomes "ABC". Null and empty text come back as
        // they are.
        public static string? CapitalizeFirst(string? input) =>
            input is [var first, .. var rest] ? char.ToUpper(first, CultureInfo.CurrentCulture) + rest : input;

        /// <summary>"AGENT_TIME" becomes "Agent time".</summary>
        public static string FormatEnumString(string enumStr) => GameUtils.CapitalizeFirst(enumStr.ToLowerInvariant().Replace('_', ' '))!;
    }
}
