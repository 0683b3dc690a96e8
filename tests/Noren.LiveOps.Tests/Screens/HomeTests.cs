/*
 * Checks the navigation of the home screen after a login: each round side button opens a popup
 * that a click outside closes, and the tabs either change the page or announce that theirs is
 * still to come.
 */
using Noren.Content;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public HomeTests() => _app.LogIn();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_side_button_opens_a_popup_that_a_click_outside_puts_away()
    {
        // The buttons are recognised by their shared sprite, so a new one is tested without being
        // named here, but the count below has to be raised.
        var buttons = SceneObject.FindAll<Button>().FindAll(button => button.SceneObject.Require<Image>().Sprite == Art.Ui.RoundButton);
        Assert.Equal(7, buttons.Count);
        foreach (var button in buttons)
        {
            _app.Click(button);
            Assert.False(button.CanBeClicked(), "The blocker covers the frame before the popup appears.");
            _app.Settle();
            Assert.NotNull(UIManager.GetTopVisiblePopup());

            // A point close to the corner of the window, outside the popup.
            _app.Click(new Vector2(4, 4));
            _app.Settle();
            Assert.Null(UIManager.GetTopVisiblePopup());
        }
    }

    [Theory]
    [InlineData("Wallet", "Tokens", false)]
    [InlineData("Quest", "notice board", false)]
    [InlineData("Boat", "Coming Soon", true)]
    public void A_tab_turns_the_page_unless_it_is_still_to_come(string tab, string shown, bool staysHome)
    {
        _app.Press(tab);

        // "Mail" stands only on the home page, so it tells whether the page was turned.
        Assert.Equal((true, staysHome), (_app.Shows(shown), _app.Shows("Mail")));
    }
}
