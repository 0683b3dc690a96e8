using System.Globalization;

namespace Noren.Testing;

/// <summary>Plays on a device of another culture until disposed.</summary>
public sealed class DeviceCulture : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    private DeviceCulture(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>Writes 1.234,5 and 31.01.2030 09.30, so that anything culture-bound misreads the game's data.</summary>
    public static DeviceCulture WithDecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        (culture.DateTimeFormat.DateSeparator, culture.DateTimeFormat.TimeSeparator) = (".", ".");
        return new DeviceCulture(culture);
    }

    /// <summary>Counts the years from 543 years earlier, so that a culture-bound reading of a date is centuries off.</summary>
    public static DeviceCulture WithBuddhistCalendar() => new(CultureInfo.GetCultureInfo("th-TH"));

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
