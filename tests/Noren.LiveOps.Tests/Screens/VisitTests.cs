/*
 * Plays through the client as a player would, pressing what is on the screen and comparing the
 * gems, energy and cats held before and after. One visit buys and claims, then restarts; one loses
 * the back end halfway; one cancels its purchases. The order of presses matters, since a popup
 * left open would cover the next button.
 */
using Noren.Content;
using Noren.Content.LiveOps;
using Noren.LiveOps.Popups;
using RuraDe;
using RuraDe.PlayerData;
using Zenfo.Audio;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

/// <summary>Whole visits, by pointer and keyboard alone.</summary>
public sealed class VisitTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    private static (long Gems, long Energy, double Cats) Holdings => (
        PlayerDataManager.Status.GetStatus<long>(ItemID.Gem),
        PlayerDataManager.Status.GetStatus<long>(ItemID.Energy),
        PlayerDataManager.GameData.GetDataNumber(ItemID.Booster2));

    /// <summary>
    /// A source that plays but is muted counts as silent, so switching music off may do either.
    /// </summary>
    private static bool IsMusicHeard => SceneObject.FindAll<AudioSource>().Exists(source =>
        source.Clip == Sounds.Music && source is { IsPlaying: true, Mute: false });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Mail_purchases_and_settings_are_all_there_after_both_programs_restart()
    {
        _app.LogIn("ana");
        Assert.Equal((50, 20, 0), Holdings);
        Assert.True(IsMusicHeard);

        _app.Press("Mail");
        _app.Press("Welcome to the village");
        Assert.True(_app.Shows("the broth is warm"));
        _app.Press("Claim");
        TakeReward("x100");
        // The letter is opened again after its claim, and now offers Delete.
        _app.Press("Welcome to the village");
        _app.Press("Delete");
        Assert.False(_app.Shows("Welcome to the village"));
        _app.Press(Art.Ui.Close);

        _app.Press(Art.Icons.Plus);
        _app.Press("Plate of Gems");
        _app.Press("OK");
        _app.Press("Pay");
        TakeReward("x250");
        _app.Press("Lunch");
        TakeReward("x30");
        _app.Press(Art.Ui.Close);

        _app.Press("Lucky Cat");
        _app.Press("45");
        TakeReward("x3");
        _app.Press(Art.Ui.Close);

        _app.Press(Art.Icons.Gear);
        _app.Press(Art.Icons.Music);
        _app.Press(Art.Icons.Vibration);
        _app.Press(Art.Ui.Close);
        Assert.False(IsMusicHeard);
        // Gems: 50 + 100 from the mail + 250 bought - 50 for Lunch - 45 for the cats = 305.
        // Energy: 20 + 30 = 50.
        Assert.Equal((305, 50, 3), Holdings);

        _app.Restart();
        // No ID is typed after the restart, yet the same holdings must come back.
        _app.Press("Log in");
        Assert.Equal((305, 50, 3), Holdings);
        Assert.True(_app.Shows("305"));
        _app.Press("Mail");
        Assert.True(_app.Shows("From Granny's pantry"));
        Assert.False(_app.Shows("Welcome to the village"));
        _app.Press(Art.Ui.Close);

        // Music and vibration were switched off and stay so. Sound effects were left alone, so
        // their mute is still false.
        Assert.Equal((false, false, false), (IsMusicHeard, AudioManager.Instance.IsMuteSfx, VibrateManager.Instance.IsVibrateEnable));
        _app.Press(Art.Icons.Gear);
        _app.Press(Art.UiShop.MusicOff);
        Assert.True(IsMusicHeard);
    }

    [Fact]
    public void With_the_back_end_stopped_every_action_ends_in_a_usable_screen()
    {
        // The back end is stopped twice: before the login, which must offer Reload, and after it,
        // so that mail, shop and offer are tried with a player already on the home screen.
        _app.BackEnd.Stop();
        _app.SubmitLogin("ana");
        _app.Press("Reload");
        _app.ExpectError("login error");
        _app.BackEnd.Start();
        _app.LogIn("ana");
        _app.BackEnd.Stop();

        _app.Press("Mail");
        _app.Press("Welcome to the village");
        _app.Press("Claim");
        _app.Press("What's new");
        _app.Press("Delete");
        _app.Press(Art.Ui.Close);

        _app.Press("Gem Shop");
        _app.Press("Plate of Gems");
        _app.Press("OK");
        // The failed order is awaited before the next press, because its answer comes some time
        // after OK.
        _app.WaitUntil(() => _app.Shows("pre purchased GemPack2 failed!"));
        _app.Press("Snack");
        _app.Press(Art.Ui.Close);

        _app.Press("Lucky Cat");
        _app.Press("45");
        _app.Press(Art.Ui.Close);
        Assert.Equal((50, 20, 0), Holdings);
        Assert.Null(UIManager.Instance.GetPopup(PopupName.Reward));
        _app.ExpectBackEndAway();

        _app.BackEnd.Start();
        // The claim that failed earlier must not have used up the letter: with the back end
        // running again it still gives its 100 gems.
        _app.Press("Mail");
        _app.Press("Welcome to the village");
        _app.Press("Claim");
        TakeReward("x100");
    }

    [Fact]
    public void Backing_out_of_a_purchase_costs_nothing()
    {
        _app.LogIn();
        var wallet = SceneObject.Find<PlayWallet>()!;
        _app.Press("Gem Shop");

        _app.Press("Plate of Gems");
        // The dollar sign before the brace is plain text and 1.5 is formatted in the current
        // culture, giving $1.5 where the decimal sign is a point.
        Assert.True(_app.Shows($"<color=#C9741F>Plate of Gems</color> for <color=yellow>${1.5} WLD</color>??"));
        _app.Press("Cancel");
        Assert.False(_app.HasLogged("PreOrder"));

        // This time the first question is confirmed and the wallet's own is cancelled, so the
        // purchase is dropped one step later. The wallet must still hold its 100.
        _app.Press("Plate of Gems");
        _app.Press("OK");
        _app.Press("Cancel");
        _app.Press("Feast");

        Assert.True(_app.Shows("Not enough gem"));
        Assert.Equal((50, 20, 0), Holdings);
        Assert.Equal(100, wallet.Balance);
    }

    private void TakeReward(string quantity)
    {
        // The popup comes once the back end has answered, hence the wait. Pressing OK clears it
        // away for the caller's next press.
        _app.WaitFor<UIRewardPopup>();
        Assert.True(_app.Shows(quantity));
        _app.Press("OK");
    }
}
