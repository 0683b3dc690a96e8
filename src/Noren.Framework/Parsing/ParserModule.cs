using System.Globalization;

namespace Units.Stages.Modules;

/// <summary>Builds and reads the keys that name buildings, items and zones ("StandA_B"), and reads table cells.</summary>
/// <remarks>Keys are asked for in per-frame code, so each is built only once and reading one allocates nothing.</remarks>
public static class ParserModule
{
    public static string ParseEnumToString<T1>(T1 first) where T1 : struct, Enum =>
        Keys<T1>.Get(first, static value => $"{value}");

    public static string ParseEnumToString<T1, T2>(T1 first, T2 second) where T1 : struct, Enum where T2 : struct, Enum =>
        Keys<(T1, T2)>.Get((first, second), static values => $"{values.Item1}_{values.Item2}");

    public static string ParseEnumToString<T1, T2, T3>(T1 first, T2 second, T3 third)
        where T1 : struct, Enum where T2 : struct, Enum where T3 : struct, Enum =>
        Keys<(T1, T2, T3)>.Get((first, second, third), static values => $"{values.Item1}_{values.Item2}_{values.Item3}");

    public static T1? ParseStringToEnum<T1>(string? input) where T1 : struct, Enum => Member<T1>(input);

    public static (T1?, T2?) ParseStringToEnum<T1, T2>(string? input) where T1 : struct, Enum where T2 : struct, Enum =>
        Member<T1>(Segment(input, 0)) is { } first ? (first, Member<T2>(Segment(input, 1))) : (null, null);

    public static (T1?, T2?, T3?) ParseStringToEnum<T1, T2, T3>(string? input)
        where T1 : struct, Enum where T2 : struct, Enum where T3 : struct, Enum =>
        ParseStringToEnum<T1, T2>(input) is ({ } first, var second) ? (first, second, Member<T3>(Segment(input, 2))) : (null, null, null);

    /// <summary>Reads an int, a float or a bool, the same way on every device.</summary>
    public static T ParseOrDefault<T>(string? input, T defaultValue) => defaultValue switch
    {
        int when int.TryParse(input, CultureInfo.InvariantCulture, out var whole) => (T)(object)whole,
        float when float.TryParse(input, CultureInfo.InvariantCulture, out var number) => (T)(object)number,
        bool when bool.TryParse(input, out var flag) => (T)(object)flag,
        _ => defaultValue,
    };

    // Enum.TryParse would read "A,B" as a combination of flags.
    private static T? Member<T>(ReadOnlySpan<char> text) where T : struct, Enum =>
        !text.Contains(',') && Enum.TryParse<T>(text, out var value) ? value : null;

    private static ReadOnlySpan<char> Segment(ReadOnlySpan<char> key, int index)
    {
        foreach (var segment in key.Split('_'))
        {
            if (index-- == 0)
                return key[segment];
        }

        return [];
    }

    private static class Keys<TValues> where TValues : notnull
    {
        private static readonly Dictionary<TValues, string> Built = [];

        public static string Get(TValues values, Func<TValues, string> build) =>
            Built.TryGetValue(values, out var key) ? key : Built[values] = build(values);
    }
}
