/*
 * Checks the show, hide and loop animations of UIAnimationComponent on a plate of 300 by 200. Each
 * test sets up behaviours on a fresh plate, starts one and samples position or visibility state as
 * time passes.
 */
using Noren.Content.Popups;
using Noren.Content.Ui;
using Noren.UI.Animations;

namespace Noren.UI.Tests.Animations;

public sealed class AnimationTests : WidgetTest
{
    /// <summary>
    /// The offsets are half the screen plus half the plate: 360 + 150 = 510 across and 640 + 100 =
    /// 740 up or down.
    /// </summary>
    [Theory]
    [InlineData(Direction.Bottom, 0, -740)]
    [InlineData(Direction.TopLeft, -510, 740)]
    [InlineData(Direction.MiddleRight, 510, 0)]
    public void A_fresh_component_slides_in_from_just_off_the_screen_and_out_the_opposite_way(Direction side, float x, float y)
    {
        var sign = Sign();
        sign.ShowBehavior.Sliding(side).Animation.Move.StartDelay = 0.2f;
        sign.HideBehavior.Sliding(UIAnimator.ReverseDirection(side));
        // The slides must run on unscaled time, so they still work while the game is paused.
        Time.Scale = 0;

        sign.Show();
        // Still inside the 0.2 second delay, when the plate must already wait off the screen and
        // not flash at its resting place.
        Run(0.1f);
        AssertNear(new Vector2(x, y), sign.RectTransform.AnchoredPosition);
        Run(0.5f);
        Assert.Equal((VisibilityState.Shown, Vector2.Zero), (sign.VisibilityState, sign.RectTransform.AnchoredPosition));

        sign.Hide();
        Run(0.5f);
        AssertNear(new Vector2(-x, -y), sign.RectTransform.AnchoredPosition);
        Assert.False(sign.Canvas!.Enabled);
    }

    [Theory]
    [InlineData(false, "start finish ")]
    [InlineData(true, "")]
    public void Only_an_animated_show_runs_its_actions(bool instant, string expected)
    {
        var (sign, ran) = (Sign(), "");
        sign.ShowBehavior.InstantAnimation = instant;
        sign.ShowBehavior.OnStart.Event.AddListener(() => ran += "start ");
        sign.ShowBehavior.OnFinished.SetAction(_ => ran += "finish ");

        sign.Show();
        Step();
        // One frame is enough to finish an instant show, while an animated one is still under way.
        Assert.Equal(instant ? VisibilityState.Shown : VisibilityState.Showing, sign.VisibilityState);
        Run(1);
        Assert.Equal(expected, ran);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.2f)]
    public void A_loop_swings_between_its_ends_and_stops_at_the_far_one(float stopAfter)
    {
        var sign = Sign();
        (sign.LoopBehavior.Animation.Move.Enabled, sign.LoopBehavior.Animation.Move.By) = (true, new Vector2(60, 0));
        sign.StartLoopAnimation();
        // Half a second leads from rest to the near end at -60, and another full second to the far
        // end at 60.
        Run(0.5f);
        AssertNear(new Vector2(-60, 0), sign.RectTransform.AnchoredPosition, within: 3);
        Run(1);
        AssertNear(new Vector2(60, 0), sign.RectTransform.AnchoredPosition, within: 3);

        sign.StartLoopAnimation();
        Run(stopAfter);
        // Stopping early in the first swing or during a later one must both finish at the far end.
        sign.StopLoopAnimation();
        Run(0.3f);
        AssertNear(new Vector2(60, 0), sign.RectTransform.AnchoredPosition);
    }

    private UIAnimationComponent Sign() => Lay(canvas => canvas.Plate().Sized(300, 200).RectTransform.Animated());
}
