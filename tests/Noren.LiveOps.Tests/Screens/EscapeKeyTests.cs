/*
 * Checks that Escape closes stacked popups one at a time, topmost first: a purchase puts a reward
 * over its offer, and each key press may hide only one of them.
 */
using Noren.LiveOps.GemShop;
using Noren.LiveOps.Popups;
using Noren.UI.Animations;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

public sealed class EscapeKeyTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public EscapeKeyTests() => _app.LogIn();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Escape_puts_away_the_reward_over_an_offer_and_then_the_offer()
    {
        _app.Press("Chili Oil");
        _app.Press("30");
        var (reward, offer) = (_app.WaitFor<UIRewardPopup>(), SceneObject.Find<UIShop1ItemPopup>()!);

        Escape();
        Assert.Equal((VisibilityState.Hidden, VisibilityState.Shown), (reward.VisibilityState, offer.VisibilityState));

        Escape();
        Assert.Equal(VisibilityState.Hidden, offer.VisibilityState);
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    /// <summary>
    /// Holds the key for a single step, so that it counts as one press, and then lets the closing
    /// animation finish before anything is checked.
    /// </summary>
    private void Escape()
    {
        Input.PressKey(Key.Escape);
        _app.Step();
        Input.ReleaseKey(Key.Escape);
        _app.Settle();
    }
}
