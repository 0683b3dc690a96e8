/*
 * Runs the analytics service's dependency check and keeps the outcome in IsAvalable, which
 * AnalyticsManager reads before it sends that service an event.
 */
using Zenfo.Utils;

namespace Noren.Analytics;

public sealed class AnalyticsServiceStarter : ManualSingletonMono<AnalyticsServiceStarter>
{
    static AnalyticsServiceStarter() => RunState.OnReset(() => IsAvalable = false);

    /// <summary>Until the service has passed its dependency check, its events are dropped.</summary>
    public static bool IsAvalable { get; private set; }

    public async Task Init(Action? onAvailable)
    {
        Log.Info("Starting the analytics service");
        // A check that passed is not repeated, yet onAvailable runs on each successful call. A
        // failed one leaves the flag false, so a later Init checks again.
        IsAvalable = IsAvalable || await CheckDependencies();
        if (IsAvalable)
            onAvailable?.Invoke();
    }

    private static async Task<bool> CheckDependencies()
    {
        try
        {
            var service = Services.Get<IAnalyticsService>();
            var status = await service.CheckAndFixDependenciesAsync();
            if (status == DependencyStatus.Available)
            {
                Log.Info($"The analytics service is ready for {service.DefaultApplication}");
                return true;
            }

            Log.Error($"The analytics service cannot run on this device: {status}");
        }
        catch (Exception exception)
        {
            // An exception counts as a failed check, so Init goes on with false.
            Log.Error("The analytics service's dependency check failed: " + exception.Message);
        }

        return false;
    }
}
