using Noren.Content.Startup;

namespace Noren.Content.LiveOps;

/// <summary>The one way into the live-operations screens, for the tools and the tests. The game itself never opens them.</summary>
public static class LiveOpsApp
{
    private const string Scene = "LiveOpsScene";

    /// <summary>Fills a newly started application with the layer. Its first frame shows the login screen.</summary>
    public static void Install(BackEndSettings settings)
    {
        StandIns.Install();
        SceneLoader.Register(Scene, () =>
            [ServiceTemplates.Clocks, ServiceTemplates.Sound, .. LiveOpsServices.Templates(settings), .. LiveOpsShell.Templates, Startup]);
        SceneLoader.LoadNow(Scene);
    }

    private static Template Startup => new(nameof(LiveOpsStartup), root => root.Add<LiveOpsStartup>());
}
