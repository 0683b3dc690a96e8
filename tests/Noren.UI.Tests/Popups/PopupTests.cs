/*
 * Checks the life of a popup from show to hide through the UIManager facade, and the message box
 * built on it. The base class makes popups A, B and Top that note their events in Hooks, so most
 * tests compare that list with the expected order. Settings changes a popup's controller as it is
 * made, so it must be set before the popup is first shown. Open shows a popup and runs half a
 * second so that its animation can end.
 */
using Noren.UI.Animations;
using Noren.UI.Popups;
using Zenfo.UI;

namespace Noren.UI.Tests.Popups;

public sealed class PopupTests : FacadeTest
{
    [Fact]
    public void A_popup_opens_and_a_press_outside_closes_it_even_while_the_game_stands_still()
    {
        UIManager.OnPopupOpened += name => Hooks.Add($"opened {name}");
        UIManager.OnPopupClosed += name => Hooks.Add($"closed {name}");
        // Popup animations must run on time that this scale does not stop.
        Time.Scale = 0;

        Assert.Same(Open(), UIManager.GetTopVisiblePopup());
        this.Click(new Vector2(5));
        Run(0.5f);

        // The closed event comes between the two hide hooks, not after both.
        Assert.Equal(["opened A", "showing", "shown", "hiding", "closed A", "hidden"], Hooks);
        Assert.Null(UIManager.GetTopVisiblePopup());
        Assert.Null(Input.HitTest(new Vector2(5)));
    }

    [Fact]
    public void Two_shows_in_one_frame_run_once_with_the_later_parameter()
    {
        UIManager.ShowPopup("A", "first");
        Open("A", "second");
        Open("A", "third");

        // The first show is replaced before it raises anything. The third finds the popup already
        // open, so it raises shown again without showing.
        Assert.Equal(["showing second", "shown", "shown"], Hooks);
    }

    [Theory]
    [InlineData(false, AfterHideBehaviour.Disable)]
    [InlineData(true, AfterHideBehaviour.Disable)]
    [InlineData(false, AfterHideBehaviour.Destroy)]
    public void A_show_during_a_hide_waits_for_it_and_each_caller_waits_for_its_own_showing(bool deactivates, AfterHideBehaviour afterHide)
    {
        Settings = controller => (controller.DeactiveObjectWhenHide, controller.AfterHideBehaviour) = (deactivates, afterHide);
        var first = UIManager.ShowPopupWaitToHide("A", 1);
        Run(0.5f);
        Popup().Hide();

        // The hide has begun but not ended, so this show has to wait. In the Destroy case the
        // popup that hides is not the one that opens next.
        var second = UIManager.ShowPopupWaitToHide("A", 2);
        Run(1);
        // The first task ends with the first hide, although the same name is on screen again; the
        // second waits for its own hide.
        Assert.Equal((true, false), (first.IsCompleted, second.IsCompleted));
        Assert.Equal(["showing 1", "shown", "hiding", "hidden", "showing 2", "shown"], Hooks);

        this.Click(new Vector2(5));
        Run(0.5f);
        Assert.True(second.IsCompletedSuccessfully);
    }

    [Fact]
    public void Nobody_waits_for_ever_on_a_popup_that_is_destroyed_refused_or_unknown()
    {
        var destroyed = UIManager.ShowPopupWaitToHide("A");
        // Set between the two calls so that it reaches B and not A: B is left with a reset show
        // behaviour and refuses to open.
        Settings = controller => controller.ShowBehavior.Reset(AnimationType.Show);
        var refused = UIManager.ShowPopupWaitToHide("B");
        var unknown = UIManager.ShowPopupWaitToHide("Giftcode");
        Run(0.5f);
        // A refusal completes the task normally, while an unknown name faults it.
        Assert.Equal((false, true, true), (destroyed.IsCompleted, refused.IsCompletedSuccessfully, unknown.IsFaulted));

        UIManager.DestroyAllPopups();
        Run(0.1f);

        Assert.True(destroyed.IsCompletedSuccessfully);
        ExpectError("You are trying to SHOW the (B) UIPopup");
        ExpectError("Not found popup in database: Giftcode");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_popup_that_closes_itself_from_a_hook_stays_closed(bool instant, bool whenShown)
    {
        Settings = controller =>
        {
            // The hook is bound while the popup is being made, so it already acts on the first
            // show.
            controller.ShowBehavior.InstantAnimation = instant;
            (whenShown ? controller.Popup.OnShownEvent : controller.Popup.OnShowingEvent).Bind(() => controller.Popup.Hide(instant));
        };
        Open();
        Run(0.5f);

        // The last hook must be hidden: a shown after it would mean that the interrupted show had
        // carried on.
        Assert.Equal((VisibilityState.Hidden, "hidden"), (Popup().VisibilityState, Hooks[^1]));
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void A_popup_hidden_at_once_comes_back_whole()
    {
        // A hide this slow would still be scaling the content after the popup reopens if hiding at
        // once did not stop it. Run(2) gives such a leftover time to show.
        Settings = controller => controller.HideBehavior.Animation.Scale.Duration = 2;
        var popup = Open();
        UIManager.HideAllPopups();
        Open();
        Run(2);

        var content = popup.Container.RectTransform!;
        Assert.Equal((1, 1, Vector2.One), (popup.CanvasGroup!.Alpha, content.GetComponent<CanvasGroup>()!.Alpha, content.LocalScale));
    }

    [Fact]
    public void The_latest_popup_is_in_front_of_all_but_one_that_is_always_on_top()
    {
        var (a, b) = (Open("A"), Open("B"));
        // Showing a popup that is already open must also bring it forward.
        Open("A");
        Assert.Equal((1, 0), (a.OrderInParent, b.OrderInParent));

        var top = Open("Top");
        Open("B");
        Assert.Equal((0, 1, 2), (a.OrderInParent, b.OrderInParent, top.OrderInParent));
    }

    [Theory]
    [InlineData(UIMessageBox.MessageBoxType.OK_Cancel, "Cancel", "OK")]
    [InlineData(UIMessageBox.MessageBoxType.Yes_No, "No", "Yes")]
    public void The_message_box_closes_when_its_caller_agrees_and_takes_no_answer_after(
        UIMessageBox.MessageBoxType type, string no, string yes)
    {
        UIManager.ShowMessage("Title", "Body", type, answer =>
        {
            Hooks.Add($"{answer}");
            return answer == UIMessageBox.MessageBoxAction.Accept;
        });
        Run(0.5f);
        var buttons = Popup("MessageBox").GetComponentsInChildren<Button>().ToDictionary(button => button.SceneObject.Name);
        Assert.Equal([no, yes], buttons.Keys);

        // The first answer returns false and leaves the box open, the second returns true and
        // closes it, and the third click lands while it is closing and must not be heard.
        this.Click(buttons[no]);
        this.Click(buttons[yes]);
        this.Click(buttons[yes]);
        Run(0.5f);

        Assert.Equal(["Deny", "Accept"], Hooks);
        Assert.Null(UIManager.GetTopVisiblePopup());
    }
}
