using Managers;
using Noren.Game.Saving;
using Noren.Game.Stages;
using Noren.Game.Startup;
using UI.MainPanels;

namespace Noren.Testing;

/// <summary>The real game without a window, booted as far as the moment when the loading screen goes.</summary>
public sealed class TestGame : TestApp
{
    /// <param name="save">The progress to start from, such as <see cref="Saves.AtQuest"/>; without one it is a new game.</param>
    public TestGame(ES3Saver? save = null, int seed = 1)
        : base(seed)
    {
        try
        {
            this.Boot(save);
        }
        catch
        {
            // Nobody else can dispose of it now, and the next test needs the process to itself.
            App.Dispose();
            throw;
        }
    }

    public ES3Saver Record => GameManager.Instance.ES3Saver;

    public UI_Panel_Main Hud => UIManager.Instance.UI_Panel_Main;

    public StageController Stage => MainSceneManager.Instance.StageController;

    /// <summary>Closes the game, by an ordinary quit or as if killed, and boots it again from what it stored.</summary>
    public override void Restart(bool quit = true)
    {
        base.Restart(quit);
        this.Boot();
    }
}
