/*
 * Covers two offers reached from the main buttons: the capsules, which cost ten diamonds and must
 * leave the balance in sight, and the guest rush, which runs out after ten seconds. The capsule
 * tests save a chosen number of diamonds and open the offer with a click, while the guest rush
 * tests read the countdown and ask whether the button still takes a click.
 */
using Noren.Content.Ui;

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

        // Taps a point on the screen and not the button itself, so 9 diamonds and 10 are tried at
        // the same spot, whatever control is showing there.
        game.Click(RectUtility.ToScreen(popup.diaButton.RectTransform));

        Assert.Equal((diamondsLeft, costumes), (game.Record.Diamond, game.Record.CurrentCostumes.Count));
    }

    /// <summary>The offer asks for diamonds, so its frame, ribbon and cross leave the balance in sight in a window of any shape.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(960, 540)]
    [InlineData(1000, 900)]
    public void The_capsule_offer_leaves_the_diamond_balance_in_sight(int width, int height)
    {
        using var game = new TestGame(Saves.AtQuest(9, record => record.Diamond = 5));
        Screen.Resize(width, height);
        game.Click(game.Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        game.Run(0.5f);

        var balance = game.Hud.CurrencyView.DiamondText.Transform.Parent!.SceneObject.GetComponentsInChildren<Image>()
            .ConvertAll(part => RectUtility.ScreenRect(part.RectTransform));
        foreach (var part in game.Hud.UI_Panel_PopUp_Reward.GetComponentsInChildren<PanelCover>())
        {
            var place = RectUtility.ScreenRect(part.RectTransform);
            Assert.False(balance.Exists(place.Overlaps), $"The offer's {part.SceneObject.Name} covers the diamonds.");
        }
    }

    [Fact]
    public void The_guest_rush_is_on_offer_for_ten_seconds()
    {
        using var game = new TestGame(Saves.AtQuest(12));
        var (offer, expiries) = (game.Hud.UI_Panel_MainButtons.UI_Button_CustomerWave, 0);
        // The save brings up an offer by itself, as the next test shows; it is ended here so that
        // Activate starts a fresh countdown with this test's own callback.
        offer.Inactivate();

        offer.Activate(() => expiries++);
        game.Step();
        Assert.Equal("00:09", offer.existedTimeText.Text);
        // With the step before it this comes just short of ten seconds, and the 0.2 below goes
        // past them.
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
