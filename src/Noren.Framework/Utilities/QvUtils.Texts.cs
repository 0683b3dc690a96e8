/*
 * Formats durations, trims and parses delimited text, and makes hashes and identifiers. The list
 * and map readers share ParseStringToList, which takes null as empty text and drops empty entries.
 * Numbers go through Number, which answers null for unreadable text, so a bad entry is skipped and
 * does not throw.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zenfo.Utils;

public static partial class QvUtils
{
    /// <summary>Format 0 reads "01:02:05", format 1 "1h 2m 5s ".</summary>
    public static string SecondsToHMS(long total, int format)
    {
        // 3725 seconds give 1 hour, 125 / 60 = 2 minutes and 5 seconds.
        var (h, m, s) = (total / 3600, total % 3600 / 60, total % 60);
        return format switch
        {
            0 => h > 0 ? $"{h:00}:{m:00}:{s:00}" : $"{m:00}:{s:00}",
            1 => Counted(h, "h ") + Counted(m, "m ") + Counted(s, "s "),
            _ => "",
        };
    }

    /// <summary>A given format is filled with days, hours and minutes; without one it reads "1d 1h 0m ".</summary>
    public static string MinutesToDHM(long total, string? format = null)
    {
        // 1500 minutes give 1 day, 60 / 60 = 1 hour and 0 minutes. The default text leaves out
        // zero days and hours but always shows the minutes.
        var (d, h, m) = (total / 1440, total % 1440 / 60, total % 60);
        return format is null ? $"{Counted(d, "d ")}{Counted(h, "h ")}{m}m " : string.Format(format, d, h, m);
    }

    /// <summary>
    /// Cuts only where the result, dots included, is shorter than the source: ten characters with
    /// len 6 become nine, but with len 7 they stay whole. Null gives an empty text.
    /// </summary>
    public static string CropString(string? source, int len) => len < source?.Length - 3 ? source![..len] + "..." : source ?? "";

    public static string ReverseString(string s) => string.Concat(s.Reverse());

    public static List<string> ParseStringToList(string? str, char splitChar) =>
        [.. (str ?? "").Split(splitChar, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Unreadable entries vanish and later ones move up, so "1.x.3" gives 1 and 3.
    /// </summary>
    public static List<int> ParseStringToListInt(string? str, char splitChar) =>
        [.. ParseStringToList(str, splitChar).Select(Number<int>).OfType<int>()];

    /// <summary>Reads "1_10;2_20", skipping entries of any other form.</summary>
    public static Dictionary<int, int> ParseStringToDicInt(string? str) => ParseMap<int, int>(str);

    public static Dictionary<int, float> ParseStringToDicInt_Float(string? str) => ParseMap<int, float>(str);

    public static Dictionary<string, int> ParseStringToDicStringInt(string? str) => ParseMap<string, int>(str);

    /// <summary>
    /// The keys are positions counted from 0, and empty parts keep their place: "a||b" gives 0, 1
    /// and 2.
    /// </summary>
    public static Dictionary<int, string> ParseRewardPerTurn(string data) => data.Split('|').Index().ToDictionary();

    /// <summary>
    /// A one-way hash despite the parameter's name: 32 lowercase hex digits of the UTF-8 bytes.
    /// </summary>
    public static string MD5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static string GenerateUid() => Guid.NewGuid().ToString();

    public static string CreatLongUID() => GenerateUid();

    /// <summary>
    /// The 16 bytes of the GUID become 22 characters that can stand in a URL, without padding.
    /// </summary>
    public static string CreatShortUID() => Base64Url.EncodeToString(Guid.NewGuid().ToByteArray());

    private static string Counted(long count, string unit) => count > 0 ? count + unit : "";

    private static T? Number<T>(string text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static Dictionary<TKey, TValue> ParseMap<TKey, TValue>(string? text)
        where TKey : IParsable<TKey> where TValue : struct, IParsable<TValue>
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var entry in ParseStringToList(text, ';'))
        {
            // An entry needs exactly one underscore, so a text key cannot contain one. The length
            // check rejects an empty key, which would parse as a string. A repeated key keeps its
            // last value: "1_10;1_20" gives 20.
            if (entry.Split('_') is [{ Length: > 0 } left, var right]
                && TKey.TryParse(left, CultureInfo.InvariantCulture, out var key) && Number<TValue>(right) is { } value)
                map[key] = value;
        }

        return map;
    }
}
