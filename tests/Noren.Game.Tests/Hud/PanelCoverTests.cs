using Noren.Content.Ui;
using Noren.Game.Tests.Buildings;

namespace Noren.Game.Tests.Hud;

public sealed class PanelCoverTests
{
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(720, 720, false)]
    [InlineData(960, 540, false)]
    [InlineData(1280, 720, false)]
    public void Notes_of_the_hud_fade_where_an_open_panel_lies_over_them_and_only_there(int width, int height, bool toastClear)
    {
        const int hireCashier = 49;
        using var game = new TestGame(Saves.AtQuest(hireCashier, record => record.Gold = 100_000));
        Screen.Resize(width, height);
        game.StandOn(game.Desk.DefaultSetting.UpgradeZone_Player, seconds: 1);
        game.Click(game.Upgrades._button_Slot3_UpgradeButton);
        game.Run(0.5f);

        var toast = Assert.Single(SceneObject.FindAll<UI_Panel_QuestClearThumbnail_PopUp_Item>(), item => item.SceneObject.ActiveInHierarchy);
        var panel = SceneObject.FindAll<PanelCover>().FindAll(part => part.SceneObject.ActiveInHierarchy).ConvertAll(part => RectUtility.ScreenRect(part.RectTransform));
        Assert.NotEmpty(panel);
        foreach (var note in SceneObject.FindAll<GivesWayToPanels>().FindAll(note => note.SceneObject.ActiveInHierarchy))
        {
            var place = RectUtility.ScreenRect(note.RectTransform);
            var covered = panel.Exists(part => part.Overlaps(place));
            Assert.True(note.Showing == (covered ? 0 : 1), $"{note.SceneObject.Name} in a {width}x{height} window");
        }

        Assert.Equal(toastClear, toast.GetComponentInParent<GivesWayToPanels>()!.Showing == 1);

        game.Upgrades.Inactivate();
        game.Run(0.5f);
        Assert.All(SceneObject.FindAll<GivesWayToPanels>(), note => Assert.Equal(1, note.Showing));
    }
}
