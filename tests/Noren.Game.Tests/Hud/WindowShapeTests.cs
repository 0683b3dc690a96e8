/*
 * Resizes the window in the middle of play and checks that controls can still be reached. One game
 * runs through both halves: first the wardrobe is open during the turn and must close again, then
 * the player stands on a kitchen's upgrade zone while the window goes tall and wide.
 */
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Hud;

public sealed class WindowShapeTests
{
    [Fact]
    public void Turning_the_window_while_a_panel_is_open_or_the_player_walks_keeps_every_control_in_reach()
    {
        using var game = new TestGame(Saves.AtQuest(12));
        var (buttons, wardrobe) = (game.Hud.UI_Panel_MainButtons, game.Hud.UI_Panel_Costume);
        game.Click(buttons.UI_Button_CostumePanel);
        game.Run(0.5f);

        Screen.Resize(1600, 900);
        game.Step();
        AssertInCorner(game.Hud.LevelView, left: true);
        AssertInCorner(game.Hud.UI_Panel_Quest.ThumbnailQuest, left: false);
        game.Click(wardrobe.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
        game.Run(0.5f);
        Assert.False(wardrobe.IsActiveAndEnabled);
        Assert.True(buttons.UI_Button_CostumePanel.CanBeClicked() && buttons.UI_Button_StageMap.CanBeClicked());

        // She stays on the zone through both turns, so the same upgrade button must be clickable
        // in each shape.
        game.StandOn(game.Kitchen.DefaultSetting.UpgradeZone_Player, seconds: 0.5f);
        Screen.Resize(540, 960);
        game.Step();
        Assert.True(game.Upgrades._button_Slot2_UpgradeButton.CanBeClicked());
        Screen.Resize(960, 540);
        game.Step();
        Assert.True(game.Upgrades._button_Slot2_UpgradeButton.CanBeClicked());
    }

    /// <summary>
    /// Y grows upward. At 1600x900 the top edge must lie above 675, with the left edge before 400
    /// or the right edge past 1200.
    /// </summary>
    private static void AssertInCorner(Component widget, bool left)
    {
        var place = RectUtility.ScreenRect(widget.RectTransform);
        Assert.True(place.Top > Screen.Height * 0.75f && (left ? place.X < Screen.Width / 4 : place.Right > Screen.Width * 0.75f), $"{widget} at {place}");
    }
}
