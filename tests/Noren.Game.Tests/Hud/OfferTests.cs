namespace Noren.Game.Tests.Hud;

public sealed class OfferTests
{
    [Theory]
    [InlineData(9, 9, 0)]
    [InlineData(10, 0, 5)]
    public void Capsules_cost_ten_diamonds(int diamonds, int diamondsLeft, int costumes)
    {
        using var game = new TestGame(Saves.AtQuest(9, record => record.Diamond = diamonds));
        var popup = game.Hud.UI_Panel_PopUp_Reward;
        game.Click(game.Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        game.Run(0.5f);

        game.Click(RectUtility.ToScreen(popup.diaButton.RectTransform));

        Assert.Equal((diamondsLeft, costumes), (game.Record.Diamond, game.Record.CurrentCostumes.Count));
    }

    [Fact]
    public void The_guest_rush_is_on_offer_for_ten_seconds()
    {
        using var game = new TestGame(Saves.AtQuest(12));
        var (offer, expiries) = (game.Hud.UI_Panel_MainButtons.UI_Button_CustomerWave, 0);
        offer.Inactivate();

        offer.Activate(() => expiries++);
        game.Step();
        Assert.Equal("00:09", offer.existedTimeText.Text);
        game.Run(9.9f);
        Assert.True(offer.CanBeClicked());
        game.Run(0.2f);

        Assert.Equal((false, 1), (offer.IsActiveAndEnabled, expiries));
    }

    [Fact]
    public void The_guest_rush_offer_is_first_shown_with_all_its_time_once_the_loading_screen_has_gone()
    {
        using var game = new TestGame(Saves.AtQuest(12));
        var offer = game.Hud.UI_Panel_MainButtons.UI_Button_CustomerWave;
        game.Step();

        Assert.Equal("00:09", offer.existedTimeText.Text);
        game.Run(9.8f);
        Assert.True(offer.CanBeClicked());
    }
}
