/*
 * Register turns a tag name into one or two regexes in a shared static list; Execute runs a text
 * through them in order of registration, handing each match to its callback as a token. A reset of
 * the run empties the list.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Tavro.Utils;

/// <summary>Replaces custom tags in a text by whatever their registered callbacks return.</summary>
public static class TextMarkup
{
    /// <summary>
    /// The atomic group gives back nothing it has read, so a malformed tag fails without retrying
    /// other splits.
    /// </summary>
    private const string Opening = """<{0}\s*(?>(?:(?<aname>\w+)\s*=\s*"(?<aval>[^"]*)"\s*)*)""";
    private const string RegexNoInnerText = Opening + "/>";
    /// <summary>
    /// The inner text ends at the first closing tag and cannot span a line break.
    /// </summary>
    private const string RegexInnerText = Opening + ">(?<itext>.*?)</{0}>";

    private static readonly List<(Regex Pattern, Func<TextMarkupToken, string> Replacement)> _replacers = [];

    static TextMarkup() => RunState.OnReset(_replacers.Clear);

    public static void Register(string tagName, bool supportsInnerText, Func<TextMarkupToken, string> replacement)
    {
        _replacers.Add((PatternOf(RegexNoInnerText, tagName), replacement));
        if (supportsInnerText)
            _replacers.Add((PatternOf(RegexInnerText, tagName), replacement));
    }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Execute(string? input)
    {
        if (string.IsNullOrEmpty(input))
            return input;

        // Each pattern works on the previous one's output, so a replacement may itself contain
        // tags registered later.
        foreach (var (pattern, replacement) in _replacers)
            input = pattern.Replace(input, match => replacement(TokenOf(match)));
        return input;
    }

    private static Regex PatternOf(string form, string tagName) =>
        new(form.Replace("{0}", Regex.Escape(tagName)), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// Names and values are captured in pairs, so Zip matches them by position.
    /// </summary>
    private static TextMarkupToken TokenOf(Match match) => new(
        match.Groups["itext"].Value,
        match.Groups["aname"].Captures.Zip(match.Groups["aval"].Captures, (name, value) => (name.Value, value.Value)));
}
