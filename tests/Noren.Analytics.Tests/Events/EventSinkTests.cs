/*
 * Checks which services a logged event reaches and what happens when a service is slow, broken or
 * short of space. The tests log through AnalyticsManager, or straight into an EventJournal, and
 * read the result back with EventsSentTo. BrokenService gives its dependency answer only when the
 * test sets it, and throws on each event.
 */
using Noren.Content.LocalServices;

namespace Noren.Analytics.Tests.Events;

public sealed class EventSinkTests : ServicesTest
{
    [Fact]
    public void Parameters_keep_their_kind_and_each_form_reaches_its_services()
    {
        // The event's name, a space and its parameters as JSON, with text in quotes and numbers
        // bare.
        const string Sent = """upgrade {"id":"Stand","level":3,"value":0.25,"context":0}""";
        StartServices();
        MobileSDK.Instance.Init();

        AnalyticsManager.LogEvent(AnalyticEventID.upgrade,
            [new(AnalyticParam.id, "Stand"), new(AnalyticParam.level, 3), new(AnalyticParam.value, 0.25), new(AnalyticParam.context, "")]);
        AnalyticsManager.LogEvent("name_only");
        AnalyticsManager.LogEvent("", []);

        // The bare name reaches analytics alone, while the form with parameters reaches social as
        // well. Neither reaches attribution, which holds only start_app.
        Assert.Equal([Sent, "name_only"], this.EventsSentTo("analytics"));
        Assert.Equal([Sent], this.EventsSentTo("social"));
        Assert.Equal(["start_app"], this.EventsSentTo("attribution"));
        ExpectError("Analytics Event Id Null");
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "LogEvent Error: offline")]
    [InlineData(DependencyStatus.UnavailableMissing, "UnavailableMissing")]
    public void Slow_or_broken_service_harms_nothing(DependencyStatus answer, string error)
    {
        var service = new BrokenService();
        Services.Install<IAnalyticsService>(service);
        StartServices();

        AnalyticsManager.LogEvent(AnalyticEventID.loading_start);
        // The dependency check is still unanswered here, yet the other service has its event and
        // the configuration gives a value.
        Assert.Equal(["loading_start"], this.EventsSentTo("social"));
        Assert.Equal(299, RemoteConfigWrapper.GetLongValue(RemoteConfigKey.interstitial_rate));

        service.Check.SetResult(answer);
        Step(2);
        AnalyticsManager.LogEvent(AnalyticEventID.loading_end);
        // Only an Available answer leads to a fetch, and to events being handed to the service,
        // whose exception must end in the log. For the other answer the status itself is logged.
        Assert.Equal(answer == DependencyStatus.Available, HasLogged("Fetching data..."));
        ExpectError(error);
    }

    [Fact]
    public void Full_journal_drops_its_oldest_lines_whole()
    {
        var path = Path.Combine(DataFolder, EventJournal.FileName);
        var journal = new EventJournal(path, maxBytes: 2000);
        for (var i = 1; i <= 100; i++)
            journal.Append("analytics", $"event_{i}", new Dictionary<string, int>());

        // The upper bound is the journal's limit. The lower one shows that trimming keeps a good
        // part of the lines instead of emptying the file, and the newest event must still be
        // readable.
        Assert.InRange(new FileInfo(path).Length, 900, 2000);
        Assert.Equal("event_100", this.EventsSentTo()[^1]);
    }

    private sealed class BrokenService : IAnalyticsService
    {
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();

        public string DefaultApplication => "test";

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Task;

        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => throw new IOException("offline");
    }
}
