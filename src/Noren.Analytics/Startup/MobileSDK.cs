/*
 * Starts the social SDK, analytics and attribution in turn, and lets the remote configuration
 * follow from analytics.
 */
using Zenfo.Utils;

namespace Noren.Analytics;

/// <summary>Starts the outside services, once.</summary>
public sealed class MobileSDK : ManualSingletonMono<MobileSDK>
{
    [Designer] internal SocialSdkStarter _socialSdkStarter = null!;
    [Designer] internal AnalyticsServiceStarter _analyticsServiceStarter = null!;
    [Designer] internal RemoteConfigWrapper _remoteConfigWrapper = null!;
    [Designer] internal AttributionStarter _attributionStarter = null!;

    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _socialSdkStarter.Init();
        // Not awaited, so attribution need not wait for the dependency check to finish. The remote
        // configuration starts only if that check passes.
        _analyticsServiceStarter.Init(onAvailable: _remoteConfigWrapper.Init).Forget();
        _attributionStarter.Init();
    }
}
