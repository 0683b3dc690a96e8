using Noren.Content.LocalServices;
using Noren.Content.Posters;
using Noren.Framework.Haptics;
using Noren.Framework.Notifications;

namespace Noren.Content.Startup;

/// <summary>Puts a local stand-in behind each outside service, so that nothing leaves the machine.</summary>
public static class StandIns
{
    /// <summary>A service that the host or a test has installed already is left in place.</summary>
    public static void Install()
    {
        var journal = Provide(new EventJournal(Path.Combine(Application.DataFolder, EventJournal.FileName)));
        Provide<IAnalyticsService>(new LocalAnalytics(journal));
        Provide<ISocialSdk>(new LocalSocialSdk(journal));
        Provide<IAttributionService>(new LocalAttribution(journal));
        Provide<IRemoteConfigSource>(new RemoteConfigFile(Path.Combine(Application.DataFolder, RemoteConfigFile.FileName)));
        Provide<IHaptics>(new RecordedHaptics());
        Provide<INotificationCenter>(new RecordedNotifications());
        Provide<IAdMediation>(new PosterMediation());
    }

    private static T Provide<T>(T standIn) where T : class => Services.Find<T>() ?? Services.Install(standIn);
}
