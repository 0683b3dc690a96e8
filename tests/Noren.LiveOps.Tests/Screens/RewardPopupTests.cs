/*
 * Covers the reward popup from both sides: opened directly through UIManager with a counting
 * callback, and through UIManagerWrapper, whose task ends when the player confirms. Rewards are
 * given as text, with entries separated by semicolons and the amount after an underscore.
 */
using Noren.LiveOps.Popups;
using Noren.LiveOps.Shell;
using Noren.UI.Animations;
using RuraDe;
using Tavro.UI;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

public sealed class RewardPopupTests : IDisposable
{
    private readonly TestLiveOps _app = new();
    private int _confirmations;

    public RewardPopupTests() => _app.LogIn();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Shows_the_merged_items_that_may_be_shown_and_calls_back_once()
    {
        var popup = Open("GE_10;BattlePassExp_5;CO_1;GE_15");
        // The popup is still opening, so this click must not count.
        popup.OnConfirmClick();
        Assert.Equal(0, _confirmations);

        _app.Settle();
        // The two GE entries merge into 10 + 15 = 25 at the place of the first, and BattlePassExp
        // is left out.
        Assert.Equal([("GE", 25d), ("CO", 1d)], popup.GetComponentsInChildren<UIItem>().Select(item => (item.Id, item.Quantity)));

        popup.OnConfirmClick();
        popup.OnConfirmClick();
        Assert.Equal(1, _confirmations);
    }

    [Theory]
    [InlineData("")]
    [InlineData("BattlePassExp_5")]
    public void Closes_by_itself_with_nothing_to_show(string rewards)
    {
        var popup = Open(rewards);
        // The popup has to hide by itself within two seconds, and the callback does not run
        // because nobody confirmed.
        _app.Run(2);

        _app.ExpectError("No reward to show");
        Assert.Equal((VisibilityState.Hidden, 0), (popup.VisibilityState, _confirmations));
        // Pressing a home button shows that the closed popup no longer blocks the screen.
        _app.Press("Mail");
    }

    [Fact]
    public void The_shell_waits_for_the_player_unless_there_is_no_reward()
    {
        // With no reward the task is complete on return, so a caller that awaits it goes straight
        // on.
        Assert.True(UIManagerWrapper.Instance.ShowReward("").IsCompletedSuccessfully);

        var showing = UIManagerWrapper.Instance.ShowReward("GE_1");
        _app.Run(3);
        Assert.False(showing.IsCompleted);

        _app.Press("OK");
        Assert.True(showing.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Returns after two steps, when the popup exists but has not finished opening. Tests that need
    /// it ready must let the app settle first.
    /// </summary>
    private UIRewardPopup Open(string rewards)
    {
        UIManager.ShowPopup(PopupName.Reward, new UIRewardPopup.Param { Rewards = rewards, Callback = () => _confirmations++ });
        _app.Step(2);
        return (UIRewardPopup)UIManager.Instance.GetPopup(PopupName.Reward)!;
    }
}
