using System.Globalization;

namespace Noren.LiveOps.Network;

/// <summary>Reads the back end's dates the same way on every device. One without an offset is in UTC.</summary>
internal static class ServerDate
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static DateTime? Read(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out var date) ? date : null;

    /// <summary>Accepts only the form of <see cref="Define.FormatDateTime"/>.</summary>
    public static DateTime? ReadExact(string? text) =>
        DateTime.TryParseExact(text, Define.FormatDateTime, CultureInfo.InvariantCulture, AsUtc, out var date) ? date : null;
}
