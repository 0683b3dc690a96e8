namespace Noren.Game.Tests.Hud;

/// <summary>Games whose quest card opens one of the screens as tall as a wide window.</summary>
internal static class TallScreens
{
    /// <summary>At the end of a stage the quest card leads to the map, and in the middle of one to the list; the master's advice is shut.</summary>
    public static TestGame Leading(bool toMap)
    {
        var game = new TestGame(toMap ? Saves.StageFinished(1, record => record.CurrentPlayerLevel = 20) : Saves.AtQuest(19));
        game.Run(2);
        if (UIManager.Instance.UI_Panel_Tutorial_PopUp is { IsActiveAndEnabled: true } advice)
            game.Click(advice.closeButton);
        return game;
    }
}
