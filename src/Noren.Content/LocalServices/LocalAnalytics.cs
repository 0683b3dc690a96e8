/*
 * Writes analytics events to the journal under the service name "analytics", and answers the
 * dependency check at once with a completed task.
 */
namespace Noren.Content.LocalServices;

public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService
{
    public string DefaultApplication => Application.ProductName;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        journal.Append("analytics", name, EventParameter.ByName(parameters));
}
