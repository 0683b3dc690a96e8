/*
 * Passes Init on to the registered social SDK, keeping no state itself.
 */
using Zenfo.Utils;

namespace Noren.Analytics;

public sealed class SocialSdkStarter : ManualSingletonMono<SocialSdkStarter>
{
    public void Init()
    {
        Log.Info("Starting the social SDK");
        Services.Get<ISocialSdk>().Initialize();
    }
}
