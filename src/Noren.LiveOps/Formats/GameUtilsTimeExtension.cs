/*
 * Adds time helpers to GameUtils, each a single expression over its argument or over the DateUtils
 * clock. Display texts follow the device's culture, whereas FormatTime reads its input by the
 * invariant culture, so a stamp parses alike on every device.
 */
using System.Globalization;

namespace RuraDe;

public static class GameUtilsTimeExtension
{
    extension(GameUtils)
    {
        /// <summary>Counts the date's clock value, whatever its time zone.</summary>
        public static long GetUnixSecondFromDateTime(DateTime dateTime) => DateUtils.DateToUtcSecond(dateTime);

        /// <summary>Unix seconds, rounded up.</summary>
        public static long GetNowSeconds() => (DateUtils.UtcMilisecondNow + 999) / 1000;

        public static long GetUnixDay() => DateUtils.UtcDayNow;

        // Takes ticks counted from the year 1, as DateTime does, and no earlier than 1970, because
        // the subtraction is unsigned. The division drops the fraction: the epoch plus 25,000,000
        // ticks gives 2.
        public static ulong ParseUlongTicksToSecond(ulong ticks) => (ticks - (ulong)DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

        // The cast cuts toward zero and does not round: 1.2345 seconds gives 1234.
        public static int ParseFloatSecondToIntMilisecond(float second) => (int)(second * 1000);

        // Runs to the next midnight on the date's own clock: 18:30 gives 5:30, and midnight itself
        // gives a full 24 hours, not zero.
        public static TimeSpan GetTimeLeftFromDayTime(DateTime dateTime) => TimeSpan.FromDays(1) - dateTime.TimeOfDay;

        public static string ParseDateToHHmm(DateTime date) => date.ToString("HH:mm", CultureInfo.CurrentCulture);

        public static string ParseDateToHHmmDDMMYYYY(DateTime date) => date.ToString("HH:mm dd/MM/yyyy", CultureInfo.CurrentCulture);

        /// <summary>The UTC day of one of the back end's time stamps, for the player to read.</summary>
        public static string FormatTime(string timestamp) => DateTimeOffset
            .Parse(timestamp, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
            .UtcDateTime.ToString("dd MMM, yyyy", CultureInfo.CurrentCulture);

        public static string ParseTimeSecondToText(long second) =>
            GameUtils.ParseTimeSpanToText(TimeSpan.FromSeconds(second), needLocalize: true, toSecond: false);

        public static string ParseTimeSecondToTextShort(long second) => GameUtils.ParseTimeSpanToTextShort(TimeSpan.FromSeconds(second));
    }
}
