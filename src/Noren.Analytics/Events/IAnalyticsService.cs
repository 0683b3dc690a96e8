namespace Noren.Analytics;

/// <summary>The outside service that collects the game's events.</summary>
public interface IAnalyticsService
{
    string DefaultApplication { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}
