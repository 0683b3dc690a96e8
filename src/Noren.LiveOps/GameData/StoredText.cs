/*
 * Turns values into stored texts and back, for PlayerGameData and the change log. Read picks a
 * parser by the requested type; a text that does not parse, or a type without a parser, ends in
 * the caller's fallback and not in an exception.
 */
using System.Globalization;

namespace Noren.LiveOps.GameData;

/// <summary>Game data moves between devices, so its texts follow no device's culture.</summary>
internal static class StoredText
{
    /// <summary>
    /// Null becomes an empty text; 1.5 is written "1.5" even where the device uses a decimal comma.
    /// </summary>
    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static T Read<T>(string key, string text, T fallback)
    {
        // Must come before the switch: the type code of an enumeration is that of its underlying
        // integer, so a member's name would be parsed as a number and lost.
        if (typeof(T).IsEnum)
            return ReadMember(key, text, fallback);

        var value = Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            TypeCode.Int32 => Number<int>(text, NumberStyles.Integer),
            TypeCode.Int64 => Number<long>(text, NumberStyles.Integer),
            TypeCode.Single => Number<float>(text, NumberStyles.Float | NumberStyles.AllowThousands),
            TypeCode.Double => Number<double>(text, NumberStyles.Float | NumberStyles.AllowThousands),
            _ => Unsupported<T>(),
        };
        // A failed parse and an unsupported type both arrive as null, which does not match T.
        return value is T typed ? typed : fallback;
    }

    private static object? Number<T>(string text, NumberStyles style) where T : INumberBase<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static T ReadMember<T>(string key, string text, T fallback)
    {
        try
        {
            // Accepts a member's exact name or a number; a number that no member has still comes
            // back as the enumeration's value.
            return (T)Enum.Parse(typeof(T), text);
        }
        catch (Exception exception) when (exception is ArgumentException or OverflowException)
        {
            Log.Error($"[GetData<{typeof(T).Name}>] Parse failed for key '{key}': {exception.Message}");
            return fallback;
        }
    }

    private static object? Unsupported<T>()
    {
        Log.Error($"[GetData<{typeof(T).Name}>] Unsupported type.");
        return null;
    }
}
