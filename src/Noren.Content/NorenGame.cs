using Noren.Content.Startup;

namespace Noren.Content;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class NorenGame
{
    /// <summary>Behind the loading screen and the title picture.</summary>
    public static readonly Color Sky = Color.Hex(0x6FBFEA);

    /// <summary>Whether the stage is on screen: nothing is loading, and the loading screen has gone.</summary>
    public static bool IsPlaying => SceneLoader.ActiveSceneName == GameScenes.Main && !LoadingSceneManager.Instance.IsBusy;

    /// <summary>Fills a newly started application with the game. Its first frame is the loading screen, behind which the rest loads.</summary>
    public static void Install()
    {
        StandIns.Install();
        GameScenes.Register();
        SceneLoader.LoadNow(GameScenes.First);
    }
}
