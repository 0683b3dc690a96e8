using Noren.Content.Ui;

namespace Noren.Game.Tests.Hud;

public sealed class HudCoverTests
{
    /// <summary>Where the HUD's pieces lie is kept between questions: a piece that moves, or a window that is resized, is followed.</summary>
    [Fact]
    public void The_hud_covers_where_its_pieces_are_now_after_they_move_and_the_window_changes()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        game.Step();
        var cover = SceneObject.FindAll<HudCover>().Find(cover => cover.SceneObject.ActiveInHierarchy)!.RectTransform;
        Assert.True(HudCover.Covers(Probe(cover)));

        cover.AnchoredPosition += new Vector2(0, 100_000);
        Assert.True(HudCover.Covers(Probe(cover)), "A piece moved off the screen is not followed.");

        var before = Probe(cover);
        Screen.Resize(1280, 720);
        game.Step();
        Assert.NotEqual(before, Probe(cover));
        Assert.True(HudCover.Covers(Probe(cover)), "A piece is not followed when the window changes.");
    }

    private static Rect Probe(RectTransform cover) => Rect.FromCenter(RectUtility.ScreenRect(cover).Center, Vector2.One);
}
