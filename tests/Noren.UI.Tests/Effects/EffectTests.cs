/*
 * Checks scale, shake, fade and jump effects and the focus mask. The tests start an effect, let
 * time pass, then compare pose, colour, position or clickability. Most of the care goes into the
 * end of an effect: what state it leaves behind, and whether its callback comes before or after
 * the clean-up.
 */
using Noren.Content.Overlays;
using Noren.Content.Ui;
using Noren.UI.Effects;
using Tavro.Utils;

namespace Noren.UI.Tests.Effects;

public sealed class EffectTests : WidgetTest
{
    [Fact]
    public void Looping_effects_keep_going_and_leave_the_widget_at_rest_when_hidden()
    {
        var cards = Lay(screen => new Component[]
        {
            screen.Card().SceneObject.Add<UIPunchScaleEffect>(),
            screen.Card().SceneObject.Add<UIPunchScaleDelayEffect>(punch => punch.DelayDuration = 1),
            screen.Card().SceneObject.Add<UIShakeEffect>(shake => shake._isLoop = true),
        });
        // Has never played, so it has no pose to restore. Hiding it must not reset its own 30
        // degrees to zero.
        var neverShaken = Lay(screen => screen.Card().Rotated(30).SceneObject.Add<UIShakeEffect>(shake => shake._autoPlay = false));
        Run(3.1f);
        // After three seconds each card must still be out of its resting pose, which shows that
        // the effects repeat.
        Assert.All(cards, card => Assert.NotEqual((Vector2.One, 0f), Pose(card)));

        foreach (var card in cards.Append(neverShaken))
            card.SetActive(false);
        Run(0.2f);

        Assert.All(cards, card => Assert.Equal((Vector2.One, 0f), Pose(card)));
        Assert.Equal(30, neverShaken.Transform.LocalRotation);

        static (Vector2, float) Pose(Component card) => (card.Transform.LocalScale, card.Transform.LocalRotation);
    }

    [Fact]
    public void Fade_reports_when_nothing_is_left_and_then_restores_its_targets()
    {
        var card = Lay(screen => screen.Card().Tinted(Color.Red));
        var fade = card.SceneObject.Add<UIFadeEffect>(effect => effect._imageTargets = [card]);
        List<float> alphaAtEnd = [];
        // Reads the alpha inside the callback, which must run at 0, before the red is put back.
        fade.OnFinishFadeEffect += () => alphaAtEnd.Add(card.Alpha);

        fade.Show();
        Run(0.9f);

        Assert.Equal([0f], alphaAtEnd);
        Assert.Equal(Color.Red, card.Color);
    }

    [Fact]
    public void Jump_from_the_screen_lands_over_an_object_of_the_world_and_hides()
    {
        new SceneObject("UI").Add<Zenfo.UI.UIManager>(facade => facade.UICamera = Camera);
        // This camera has its own scale, so the landing point must be converted from world to
        // screen.
        var world = new SceneObject("World").Add<Camera>(camera => camera.OrthographicSize = 15);
        var jump = Lay(screen => screen.Card().Hidden().SceneObject.Add<TransformDoJump>(arc =>
            (arc.Type, arc.Duration) = (DoJumpType.UIToReal, 0.5f)));
        List<bool> shownAtEnd = [];
        // Records whether the card is still active, since it must be hidden before completion is
        // announced.
        jump.OnComplete.AddListener(() => shownAtEnd.Add(jump.SceneObject.ActiveSelf));

        jump.Play(Vector2.Zero, new Vector2(3, 6));
        Run(0.6f);

        Assert.Equal([false], shownAtEnd);
        AssertNear(world.WorldToScreen(new Vector2(3, 6)), RectUtility.ToScreen(jump.RectTransform));
    }

    [Fact]
    public void Focus_mask_lets_presses_through_its_hole_only_and_survives_a_cancelled_hide()
    {
        var (wanted, other, mask) = Lay(screen =>
            (screen.TextButton(ButtonColor.Green).At(100, 300), screen.TextButton(ButtonColor.Red), FocusMask.Build(screen)));
        mask.Hide(0.3f);
        // Shows the mask while the hide is pending. If that hide were not cancelled, the mask
        // would be gone before the clicks are checked.
        mask.Show(RectUtility.ToScreen(wanted.RectTransform), Vector2.One, 0.3f, 0, UIFocusMaskController.Shape.Rectangle);
        Run(0.5f);
        Assert.Equal((true, false), (wanted.CanBeClicked(), other.CanBeClicked()));

        mask.Hide(0.3f);
        Run(0.5f);
        Assert.False(mask.SceneObject.ActiveSelf);
    }
}
