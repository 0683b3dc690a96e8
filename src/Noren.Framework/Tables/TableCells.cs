using System.Globalization;

namespace Noren.Framework.Tables;

/// <summary>Reads the cells of a configuration table, the same way on every device.</summary>
internal static class TableCells
{
    private const string DatePattern = "yyyy-MM-dd HH:mm:ss,fff";

    /// <returns>Null when the cell is no value of the type.</returns>
    public static object? ConvertData(string value, Type t) => t.IsEnum ? Member(value, t) : Type.GetTypeCode(t) switch
    {
        TypeCode.String => value,
        TypeCode.Boolean => value switch { "0" => false, "1" => true, _ => Parse<bool>(value) },
        TypeCode.Int32 => Parse<int>(value),
        TypeCode.Int64 => Parse<long>(value),
        TypeCode.Single => Parse<float>(value),
        TypeCode.Double => Parse<double>(value),
        TypeCode.DateTime when DateTime.TryParseExact(value, DatePattern, CultureInfo.InvariantCulture, default, out var date) => date,
        _ => null,
    };

    private static object? Parse<T>(string cell) where T : IParsable<T> =>
        T.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : null;

    // By name only: a number in an enumeration's column is a slip, and an empty cell means the first value.
    private static object? Member(string cell, Type type) =>
        Array.Find(Enum.GetNames(type), name => cell == "" || name.Equals(cell.Trim(), StringComparison.OrdinalIgnoreCase)) is { } match
            ? Enum.Parse(type, match)
            : null;
}
