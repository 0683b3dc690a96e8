using System.Globalization;

namespace Zenfo.Utils;

public static partial class QvUtils
{
    private const int LowMemoryMegabytes = 1500;

    /// <summary>Makes this thread write numbers and dates the American way, whatever the device's culture.</summary>
    public static void InitSystemCulture()
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo("en-US", predefinedOnly: false).Clone();
        culture.NumberFormat.NumberDecimalSeparator = ".";
        culture.DateTimeFormat.LongDatePattern = "MM/dd/yyyy HH:mm:ss";
        culture.DateTimeFormat.ShortDatePattern = "MM/dd/yyyy";
        CultureInfo.CurrentCulture = culture;
    }

    public static bool IsLowPerformanceDevice() => Device.MemoryMegabytes < LowMemoryMegabytes;

    /// <summary>The version as one rising number: 1.2.3 gives 10203.</summary>
    public static int GetBuildNumber() => ParseStringToListInt(Application.Version, '.').Aggregate((code, part) => (code * 100) + part);

    /// <summary>Only logs the outcome; it never stops anything.</summary>
    public static void Assert(bool expression, string msgLabel, object? c = null)
    {
        var (color, outcome) = expression ? ("#00ff00", "OK") : ("#ff5655", "FAILED");
        Log.Info($"<b><color=#0080ff>[{c?.GetType().Name ?? "ASSERT"}]</color></b> " +
                 $"<i><color=#ffff00>{msgLabel}</color></i>: <b><color={color}>{outcome}</color></b>");
    }

    /// <summary>Does nothing; <see cref="Assert"/> is the form that logs.</summary>
    public static void AssertEquals(object? obj, object? other, string msgLabel, object? c = null)
    {
    }

    /// <inheritdoc cref="AssertEquals"/>
    public static void AssertNotEquals(object? obj, object? other, string msgLabel, object? c = null)
    {
    }

    /// <summary>Reports ten times a second until all have finished. Their failures are not passed on.</summary>
    public static async Task WhenAllEx(ICollection<Task> tasks, Action<ICollection<Task>> reportProgressAction)
    {
        while (!tasks.All(task => task.IsCompleted))
        {
            await Wait.RealSeconds(0.1f);
            reportProgressAction(tasks);
        }
    }
}
