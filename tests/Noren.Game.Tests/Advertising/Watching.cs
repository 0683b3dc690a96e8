/*
 * Gives the advertising tests one way to start a game, reach its poster service and banner, and
 * act as the player would. Open must come first, since the other members look things up in the
 * running scene and services. The extension methods click and then run the game for a moment, so
 * that its reactions are done before the test goes on.
 */
using Noren.Content.LocalServices;
using Noren.Content.Posters;
using Noren.UI.Animations;
using Noren.UI.Popups;

namespace Noren.Game.Tests.Advertising;

/// <summary>Shorthand for the tests that answer offers and look at posters.</summary>
internal static class Watching
{
    public static PosterMediation Posters => (PosterMediation)Services.Get<IAdMediation>();

    public static BannerStrip? Banner => SceneObject.Find<BannerStrip>();

    /// <summary>The game with its advertisements loaded.</summary>
    public static TestGame Open(ES3Saver save, int level = 3, string? remoteConfig = null)
    {
        save.CurrentPlayerLevel = level;
        var game = new TestGame(save);
        // The file goes into the data folder of a game that already exists, so the game is started
        // again to read it.
        if (remoteConfig is not null)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, RemoteConfigFile.FileName), remoteConfig);
            game.Restart();
        }

        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// A popup missing from the scene fails the pattern too and counts as closed, while one still
    /// animating in or out counts as open.
    /// </summary>
    public static bool IsOpen<T>() where T : UIPopup => SceneObject.Find<T>() is { VisibilityState: not VisibilityState.Hidden };

    extension(TestGame game)
    {
        public void LevelUp()
        {
            LevelManager.Instance.AddExp(LevelManager.Instance.MaxExp);
            game.Run(0.5f);
        }

        /// <summary>Waits for the popup and presses its button of that name twice, as an impatient player does.</summary>
        public void Answer<T>(string button) where T : UIPopup
        {
            game.RunUntil(() => Zenfo.UI.UIManager.GetTopVisiblePopup() is T, withinSeconds: 1);
            var target = SceneObject.Find<T>()!.GetComponentsInChildren<Button>().Single(found => found.SceneObject.Name == button);
            // Taken before the first click, which may close the popup. The second click then goes
            // to that spot on the screen, whatever lies there by then.
            var point = RectUtility.ToScreen(target.RectTransform);
            game.Click(target);
            game.Click(point);
            game.Run(0.3f);
        }

        public void WatchPoster(float seconds = 5.1f)
        {
            game.Run(seconds);
            game.Click(Posters.Card.CloseButton);
            game.Run(0.5f);
        }

        public void TakeReward()
        {
            game.Click(game.Hud.UI_Panel_Reward._button);
            Assert.False(game.Hud.UI_Panel_Reward.IsActiveAndEnabled);
        }
    }
}
