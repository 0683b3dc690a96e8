using Noren.Content.Startup;

namespace Noren.Analytics.Tests;

/// <summary>The placed services and their stand-ins, without the game.</summary>
public abstract class ServicesTest : TestApp
{
    protected void StartServices()
    {
        StandIns.Install();
        ServiceTemplates.OutsideServices.Instantiate();
        ServiceTemplates.PlayTime.Instantiate();
        MobileSDK.Instance.Init();
        Step();
    }
}
