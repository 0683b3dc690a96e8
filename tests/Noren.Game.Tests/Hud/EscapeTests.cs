/*
 * Plays a game through the Escape key and checks what one press puts away: the capsule offer, the
 * capsule machine in two stages, and the master's advice. Each test starts from a saved quest,
 * gets its panel on the screen, then calls the shared helper, which holds the key for one step and
 * lets 0.3 seconds pass before the asserts look.
 */
namespace Noren.Game.Tests.Hud;

public sealed class EscapeTests
{
    [Fact]
    public void Escape_puts_away_the_offer_and_then_skips_and_leaves_the_capsule_machine()
    {
        using var game = new TestGame(Saves.AtQuest(9, record => record.Diamond = 10));
        var (offer, gacha, advice) = (game.Hud.UI_Panel_PopUp_Reward, game.Hud.UI_Panel_Costume_Gacha, UIManager.Instance.UI_Panel_Tutorial_PopUp);
        game.Click(game.Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        game.Run(0.5f);

        Escape(game);
        Assert.Equal((false, true), (offer.IsActiveAndEnabled, advice.IsActiveAndEnabled));

        game.Click(game.Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        game.Run(0.5f);
        game.Click(RectUtility.ToScreen(offer.diaButton.RectTransform));
        game.Run(1);
        Assert.True(gacha.IsActiveAndEnabled);

        // The first press only skips: four seconds later the machine is still open with its skip
        // button gone, and it takes the second press to shut it.
        Escape(game);
        game.Run(4);
        Assert.True(gacha.IsActiveAndEnabled && !gacha._skipButton.IsActiveAndEnabled);

        Escape(game);
        Assert.False(gacha.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(960, 540, 0)]
    [InlineData(960, 540, 8)]
    [InlineData(720, 720, 8)]
    public void Escape_puts_away_the_masters_advice_wherever_it_stands(int width, int height, float northOfTarget)
    {
        using var game = new TestGame(Saves.AtQuest(50));
        Screen.Resize(width, height);
        var advice = UIManager.Instance.UI_Panel_Tutorial_PopUp;
        var target = ObjectTrackerManager.Instance.TargetTransform!.Position;
        // At 0 the player stands on the target and the balloon must be down; at 8 she stands north
        // of it and the balloon must be up.
        game.Stage.PlayerTransform.Position = target + new Vector2(0, northOfTarget);
        game.Run(1);
        Assert.Equal(50, advice.ShownStep);
        Assert.Equal(northOfTarget > 0, advice.closeButton.GetComponent<Noren.Content.Tutorial.BalloonPlace>()!.IsUp);

        Escape(game);
        Assert.False(advice.IsActiveAndEnabled);
    }

    private static void Escape(TestGame game)
    {
        Input.PressKey(Key.Escape);
        game.Step();
        Input.ReleaseKey(Key.Escape);
        game.Run(0.3f);
    }
}
