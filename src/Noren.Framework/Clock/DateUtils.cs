using System.Globalization;

namespace Zenfo.Utils;

/// <summary>Converts between Unix time and calendar dates, and writes dates and durations.</summary>
public static class DateUtils
{
    public const int TotalSecondsPerDay = 86400;
    public const int TotalSecondsPerHour = 3600;

    private const string FullPattern = "yyyy-MM-dd HH:mm:ss";

    public static long UtcSecondNow => DateToUtcSecond(Time.UtcNow);

    public static long UtcMilisecondNow => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The current time cut to the whole second.</summary>
    public static DateTime UTCNow => SecondToUtcDate(UtcSecondNow);

    public static int UtcDayNow => SecondsToDay(UtcSecondNow);

    /// <summary>The latest Sunday, at the current time of day.</summary>
    public static DateTime StartOfWeek => Time.UtcNow.AddDays(-(int)Time.UtcNow.DayOfWeek);

    /// <summary>Milliseconds since the device was switched on.</summary>
    public static long ElapsedTime => (long)Device.Uptime.TotalMilliseconds;

    public static int DayUtcNowFromMiliseconds => SecondsToDay(ElapsedTime / 1000);

    public static int SecondsToDay(long seconds) => (int)(seconds / TotalSecondsPerDay);

    public static long UtcDayToUtcSecond(long day) => day * TotalSecondsPerDay;

    public static int ParseSecondToMinute(int seconds) => seconds / 60;

    public static int ParseSecondToHour(int seconds) => seconds / TotalSecondsPerHour;

    public static DateTime SecondToUtcDate(long second) => DateTime.UnixEpoch + TimeSpan.FromSeconds(second);

    public static DateTime MilisecondToUtcDate(long milliSec) => DateTime.UnixEpoch + TimeSpan.FromMilliseconds(milliSec);

    public static DateTime DayToUtcDate(int day) => DateTime.UnixEpoch.AddDays(day);

    public static DateTime HourToUtcDate(int hours) => DateTime.UnixEpoch.AddHours(hours);

    /// <summary>The date's kind is not looked at: a local time counts as if it were UTC.</summary>
    public static long DateToUtcSecond(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <returns><see cref="DateTime.MinValue"/> for a text that does not match.</returns>
    public static DateTime ParseStringToDate(string? str, string format) =>
        DateTime.TryParseExact(str, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    /// <summary>A time stamp for data, written the same way on every device.</summary>
    public static string SecondToUtcDateString(long second) => SecondToUtcDate(second).ToString(FullPattern, CultureInfo.InvariantCulture);

    /// <summary>A date for the player: only the time when it is today.</summary>
    public static string DateToString(DateTime date) =>
        date.ToString(date.Date == Time.LocalNow.Date ? "HH:mm" : FullPattern, CultureInfo.CurrentCulture);

    public static string FormatTimeFromSeconds(long secondAmount) => secondAmount < TotalSecondsPerDay
        ? $"{secondAmount / TotalSecondsPerHour}h"
        : $"{secondAmount / TotalSecondsPerDay}d{secondAmount % TotalSecondsPerDay / TotalSecondsPerHour}h";

    public static string ParseTimeSpanToHHMMSS(TimeSpan span) => $"{Math.Floor(span.TotalHours):00}:{span.Minutes:00}:{span.Seconds:00}";

    public static string ParseTimeSpanToMMSS(TimeSpan span) => $"{Math.Floor(span.TotalMinutes):00}:{span.Seconds:00}";

    public static string ParseTimeSpanToString(TimeSpan span) => span switch
    {
        { TotalDays: > 1 } => $"{MathF.Round((float)span.TotalDays)}d",
        { TotalHours: > 1 } => ParseTimeSpanToHHMMSS(span),
        _ => $"{(int)span.TotalMinutes:00}:{span.Seconds:00}",
    };

    /// <summary>Seconds from the local time now; negative once the moment has passed.</summary>
    public static long GetTotalSecondsLeft(DateTime epochDateTime) => (long)(epochDateTime - Time.LocalNow).TotalSeconds;

    public static double GetSecondTillTomorrow(DateTime now) => (now.Date.AddDays(1) - now).TotalSeconds;

    public static int ToIso8601Weeknumber(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <summary>Days since Monday.</summary>
    public static int DayOffset(DayOfWeek weekDay) => ((int)weekDay + 6) % 7;
}
