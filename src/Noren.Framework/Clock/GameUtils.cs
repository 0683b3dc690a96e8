namespace RuraDe;

/// <summary>Countdown texts. Live operations add their own utilities to this class as static extension members.</summary>
public static class GameUtils
{
    /// <summary>"3d5h", "05:07:09", "5:07" or "42": as many units as the span needs.</summary>
    public static string ParseTimeSpanToText(TimeSpan span, bool needLocalize = true, bool toSecond = true, string? defaultZeroTime = "") =>
        span switch
        {
            { Ticks: <= 0 } => string.IsNullOrEmpty(defaultZeroTime) ? "00:00" : defaultZeroTime,
            _ when needLocalize => "--/--/--",
            { Days: >= 1, Hours: 0 } => $"{span.Days}d",
            { Days: >= 1 } => $"{span.Days}d{span.Hours}h",
            { Hours: >= 1 } => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
            { Minutes: >= 1 } => $"{span.Minutes}:{span.Seconds:00}",
            _ => $"{span.TotalSeconds:0}",
        };

    /// <summary>"2d", "5h 7m", "4m 9s" or "9s".</summary>
    public static string ParseTimeSpanToTextShort(TimeSpan span) => span switch
    {
        { Days: >= 1 } => $"{span.Days}d",
        { Hours: >= 1, Minutes: > 0 } => $"{span.Hours}h {span.Minutes}m",
        { Hours: >= 1 } => $"{span.Hours}h",
        { Minutes: >= 1, Seconds: > 0 } => $"{span.Minutes}m {span.Seconds}s",
        { Minutes: >= 1 } => $"{span.Minutes}m",
        _ => $"{span.Seconds}s",
    };

    /// <summary>Seconds until this time of day on the next Sunday.</summary>
    public static long GetTimeLeftToEndOfWeek() => (7L - (int)Time.UtcNow.DayOfWeek) * Zenfo.Utils.DateUtils.TotalSecondsPerDay;
}
