/*
 * Asks for 60 frames a second, with vertical sync off so that it does not set the pace.
 */
namespace Noren.Game.Startup;

public sealed class FrameRateController : Component
{
    public void Initialize() => Apply();

    internal static void Apply()
    {
        Application.Current.TargetFrameRate = 60;
        Application.Current.VerticalSync = false;
    }
}
