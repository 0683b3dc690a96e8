/*
 * Checks the two kinds of alert and the loading overlay through the UIManager facade. Toasts are
 * queued and reuse their items, while the single alert shows one message at a time and drops one
 * that comes too soon. The tests advance time with Run or Step and read the labels on screen
 * through Texts.
 */
using Noren.Content;
using Noren.UI.Alerts;
using Noren.UI.Loading;
using Zenfo.UI;

namespace Noren.UI.Tests.Popups;

public sealed class AlertTests : FacadeTest
{
    private static IEnumerable<string> Texts => SceneObject.FindAll<Label>().Select(label => label.Text);

    [Fact]
    public void Toasts_come_half_a_second_apart_and_a_reused_one_shows_nothing_of_the_last()
    {
        UIManager.Instance._alertManager.ShowAlertMessage(AlertType.Normal, ["Got", Art.Icons.Coin, 7, "x3"]);
        UIManager.ShowAlertMessage("Failed", AlertType.Error);
        Run(0.4f);
        // Only strings become labels: the coin is an icon, and 7 is neither, so it is skipped and
        // logged as wrong data.
        Assert.Equal(["Got", "x3"], Texts);
        ExpectError("[Show Alert] Wrong data");
        Run(0.2f);
        Assert.Equal(["Got", "x3", "<color=red>Failed"], Texts);
        Run(2);

        UIManager.ShowAlertMessage("Saved");
        Run(0.9f);
        // The first toast had more pieces than this one. Exactly two graphics at full alpha mean
        // that no icon, extra label or fade was left over.
        var shown = SceneObject.Find<UIAlertItem>()!.GetComponentsInChildren<Graphic>();
        Assert.Equal(["Saved"], Texts);
        Assert.Equal([1, 1], shown.Select(piece => piece.Alpha));
        // Three messages were raised but only two items exist, so one was reused.
        Assert.Equal(2, SceneObject.FindAll<UIAlertItem>(includeInactive: true).Count);
    }

    [Fact]
    public void Toasts_raised_together_rise_one_under_another_without_touching()
    {
        UIManager.Instance._alertManager.ShowAlertMessage(AlertType.Normal, ["You found", Art.Icons.RedGem, "x3"]);
        UIManager.ShowAlertMessage("Not enough gems", AlertType.Error);
        UIManager.ShowAlertMessage("Copied");

        // Four seconds are checked frame by frame, because an overlap could be brief.
        for (var frame = 0; frame < 4 / FrameSeconds; frame++)
        {
            Step();
            var plates = SceneObject.FindAll<UIAlertItem>().ConvertAll(toast => toast._backing!.RectTransform.WorldRect);
            for (var i = 0; i < plates.Count; i++)
            {
                for (var j = i + 1; j < plates.Count; j++)
                    Assert.False(plates[i].Overlaps(plates[j]), $"Two toasts overlap in frame {frame}");
            }
        }
    }

    [Fact]
    public void A_single_alert_drops_one_that_follows_too_closely_and_gives_way_to_a_later_one()
    {
        var alerts = UIManager.Instance._alertEffectManager!;
        alerts.ShowAlertMessage("First");
        Run(1);
        alerts.ShowAlertMessage("Too soon");
        Run(0.6f);
        Assert.Equal(["First"], Texts);

        alerts.ShowAlertMessage("Later");
        // Later must last about seven seconds: it is still there after 6.9 and gone after 7.1.
        Run(6.9f);
        Assert.Equal(["Later"], Texts);
        Run(0.2f);
        Assert.Empty(Texts);
    }

    /// <summary>
    /// The first call sets a hide for second 2, and the second call comes at second 1. At 2.1 the
    /// overlay still shows if the second call gave no time; if it gave 2, the earlier hide has
    /// already run, though the second time would end at 3.
    /// </summary>
    [Theory]
    [InlineData(0, LoadingType.Hidden, true)]
    [InlineData(2, LoadingType.Visible, false)]
    public void Only_a_loading_overlay_without_a_time_cancels_an_earlier_timed_hide(float seconds, LoadingType type, bool stays)
    {
        UIManager.ShowLoading(2);
        Run(1);
        UIManager.ShowLoading(seconds, type);
        // The overlay must take the pointer near the corner even when its type is Hidden.
        Assert.Equal(type, Input.HitTest(new Vector2(5))!.GetComponent<UILoading>()!.LoadingType);

        Run(1.1f);
        Assert.Equal(stays, UIManager.IsLoadingShowing);
        UIManager.HideLoading();
        Assert.Null(Input.HitTest(new Vector2(5)));
    }
}
