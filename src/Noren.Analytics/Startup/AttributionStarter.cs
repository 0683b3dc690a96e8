/*
 * Configures and starts the attribution service once, with the keys set on this component, then
 * reports start_app to it.
 */
using Zenfo.Utils;

namespace Noren.Analytics;

public sealed class AttributionStarter : ManualSingletonMono<AttributionStarter>
{
    [Designer] internal string _devKey = "";
    [Designer] internal string _appIdAndroid = "";
    [Designer] internal string _appIdIOS = "";
    [Designer] internal string _inviteLinkId = "";

    public bool IsInit { get; private set; }

    public void Init()
    {
        Log.Info("Starting the attribution service");
        if (IsInit)
            return;

        // Set before the calls, so a second Init does nothing even if one of them throws.
        IsInit = true;
        var service = Services.Get<IAttributionService>();
        service.Initialize(_devKey, _appIdAndroid, callbackReceiver: this);
        service.SetAppInviteLinkId(_inviteLinkId);
        service.Start();
        // Goes directly to this service, after Start, and not through AnalyticsManager.
        service.SendEvent(nameof(AnalyticEventID.start_app), new Dictionary<string, string>());
        Log.Info("The attribution service has started");
    }
}
