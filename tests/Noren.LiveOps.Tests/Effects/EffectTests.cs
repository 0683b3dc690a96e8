/*
 * Checks the small visual effects by laying a widget on a test screen, moving the clock and
 * reading what is shown. Lay, Run, Step, Await and ExpectError are inherited through WidgetTest.
 * The two repeating effects, the loading text and the slide show, are sampled with EachSecond,
 * while the others are checked at chosen moments of a single run.
 */
using Noren.Content;
using Noren.Content.LiveOps;
using Noren.Content.Ui;
using Noren.LiveOps.Effects;
using Noren.LiveOps.Tests.Widgets;

namespace Noren.LiveOps.Tests.Effects;

public sealed class EffectTests : WidgetTest
{
    [Fact]
    public void Loading_text_cycles_at_one_pace_however_often_it_is_started()
    {
        var label = Lay(screen => screen.Text());
        // A delay just under the sampling interval puts one change between two samples: changes at
        // 0.95, 1.9 and 2.85 seconds, reads at 0, 1, 2 and 3.
        var cycler = label.SceneObject.Add<UITextReplaceEffect>(effect => (effect._labelText, effect._delaySecond) = (label, 0.95f));
        cycler.Setup(UITextReplaceEffect.GetListLoadingString(), playEffect: true);
        cycler.PlayEffect();
        // A third start, this time with an empty list, is logged and must leave the running texts
        // alone. If starts piled up, the label would skip steps between samples.
        cycler.Setup([], playEffect: true);
        ExpectError("invalid list content setup");

        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], EachSecond(() => label.Text));
    }

    [Fact]
    public void Slide_show_starts_at_once_and_wraps_round()
    {
        List<Sprite> sprites = [Art.Icons.Coin, Art.Icons.Star, Art.Icons.Gift];
        var image = Lay(screen => screen.Icon(null));
        image.SceneObject.Add<ImagesSlider>(slider => (slider.Image, slider.Sprites) = (image, sprites));
        // Shifts the samples to about 0.1, 1.1, 2.1 and 3.1 seconds, away from the moment of a
        // change.
        Run(0.1f);

        Assert.Equal([.. sprites, sprites[0]], EachSecond(() => image.Sprite));
    }

    [Fact]
    public void Entry_waits_its_turn_and_then_settles_in_its_place()
    {
        var entry = Lay(screen => screen.Card().At(0, 40).Staggered());
        entry.Hide();
        var entrance = entry.PlayShowAnim(3);
        Run(0.25f);
        Assert.Equal(0, entry._canvasGroup.Alpha);

        Await(entrance, withinSeconds: 0.65f);
        Step();
        Assert.Equal((1f, 40f), (entry._canvasGroup.Alpha, entry.RectTransform.AnchoredPosition.Y));
    }

    [Fact]
    public void Named_panel_hides_itself_once_and_bad_names_are_logged()
    {
        // Both items carry the key "Tip", so Init reports the second as a duplicate, and the
        // listener goes on the first.
        var panels = new SceneObject("Panels").Add<ShowInfoController>(controller =>
            controller._lstItems = [new SceneObject("Tip").Add<ShowInfoItem>(), new SceneObject("Tip").Add<ShowInfoItem>()]);
        List<bool> hides = [];
        panels.Items[0].OnHide.AddListener(hides.Add);
        panels.Init();
        ExpectError("Same Key Tip");
        panels.Show("Map", 1, null);
        ExpectError("Not found item: Map");

        panels.Show("Tip", 1, null);
        // Shown again before the first showing has ended, yet only one hide may be reported.
        panels.Show("Tip", 2, null);
        Run(3);
        Assert.Equal([true], hides);
    }

    [Fact]
    public void Floating_widget_hovers_over_its_target_until_that_is_gone()
    {
        var (camera, target) = (new SceneObject("Camera").Add<Camera>(), new SceneObject("Target"));
        var widget = Lay(screen => screen.Card().SceneObject.Add<UIFloatingObject>(floating =>
            (floating._rectTransform, floating._mainCamera) = (floating.RectTransform, camera)));
        widget.Show(target.Transform);
        Step();
        Assert.Equal(new Vector2(360, 670), RectUtility.ToScreen(widget.RectTransform));

        target.DestroyNow();
        Step();
        Assert.False(widget.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Reads first and runs the clock afterwards, giving samples at 0, 1, 2 and 3 seconds from the
    /// call and leaving the clock four seconds on.
    /// </summary>
    private List<T> EachSecond<T>(Func<T> read)
    {
        List<T> seen = [];
        for (; seen.Count < 4; Run(1))
            seen.Add(read());
        return seen;
    }
}
