/*
 * Init builds one regex per listed word and keeps them in a static field until the run is reset;
 * the check and the filter read that field, and without it find and change nothing.
 * IsMatchAcceptChars ignores the word list and tests against a fixed alphabet.
 */
using System.Buffers;
using System.Text.RegularExpressions;

namespace Zenfo.Utils;

/// <summary>Censors listed words in what a player types, also when punctuation is slipped between their letters.</summary>
public static class BadWordExtension
{
    public const string CensoredText = "*beep*";

    private const string PatternTemplate = """{0}(?:["!#$%&'()*+,./:;<=>?@^_`~-]*)""";
    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private const string ACCEPT_CHARS =
        " 0123456789^_~ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz" +
        "ĂÂĐÊÔƠƯÁÀẢÃẠẮẰẲẴẶẤẦẨẪẬÉÈẺẼẸẾỀỂỄỆÍÌỈĨỊÓÒỎÕỌỐỒỔỖỘỚỜỞỠỢÚÙỦŨỤỨỪỬỮỰÝỲỶỸỴ" +
        "ăâđêôơưáàảãạắằẳẵặấầẩẫậéèẻẽẹếềểễệíìỉĩịóòỏõọốồổỗộớờởỡợúùủũụứừửữựýỳỷỹỵ";

    private static readonly SearchValues<char> Accepted = SearchValues.Create(ACCEPT_CHARS);
    private static Regex[]? badWordMatchers;

    static BadWordExtension() => RunState.OnReset(() => badWordMatchers = null);

    public static bool initialized => badWordMatchers is not null;

    public static void Init(IReadOnlyCollection<string?>? badWords)
    {
        // A null or empty list leaves the earlier matchers in place.
        if (badWords is { Count: > 0 })
            badWordMatchers = [.. badWords.Where(word => !string.IsNullOrWhiteSpace(word)).Select(word => AddRegex(word!))];
    }

    public static bool IsContainBadwords(this string? input) =>
        input is not null && (badWordMatchers ?? []).Any(matcher => matcher.IsMatch(input));

    public static string? FilterBadwords(this string? input) =>
        string.IsNullOrEmpty(input) ? input : (badWordMatchers ?? []).Aggregate(input, (text, word) => word.Replace(text, CensoredText));

    /// <summary>
    /// Null and empty input pass, having no character outside the set.
    /// </summary>
    public static bool IsMatchAcceptChars(this string? input) => !input.AsSpan().ContainsAnyExcept(Accepted);

    private static Regex AddRegex(string word)
    {
        // Punctuation may follow each letter, so "ab" also matches "a.-b".
        var letters = word.Select(letter => PatternTemplate.Replace("{0}", Regex.Escape(letter.ToString())));
        // Only the leading word boundary is required: with "ab" listed, "abc" becomes "*beep*c".
        return new Regex(@"\b(" + string.Concat(letters) + @")\b?", Options);
    }
}
