using System.Runtime.InteropServices;

namespace Noren.Playtest.Benchmarks;

/// <summary>
/// The processor time of the calling thread alone. The game runs on one thread, and the runtime's own threads, which
/// go on compiling for a while after a launch, would otherwise be counted as the game's work.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static TimeSpan Now
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return Environment.CpuUsage.TotalTime;

            _ = ClockGetTime(ThreadCpuTime, out var time);
            return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / TimeSpan.NanosecondsPerTick));
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
