/*
 * Runs tweens on one box by advancing the app's time with Run or App.Step, then compares the box's
 * pose and the callbacks made with what is due at that moment. Each test has its own box, as xUnit
 * creates the class anew for every test.
 */
namespace Noren.Engine.Tests.Tweens;

public sealed class TweenTests : TestApp
{
    private readonly Transform _box;

    public TweenTests() => _box = new SceneObject("box").Transform;

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f)) < 0.05f, $"{ease} jumps at {step}");
        }
    }

    [Fact]
    public void The_start_value_is_taken_when_the_delay_ends()
    {
        _box.TweenMove(new Vector2(20, 0), 1).Eased(Ease.Linear).Delayed(1);
        Run(0.5f);
        // Moved during the delay: the tween then goes from 10 to 20 and is half-way, at 15, after
        // 1.5 seconds. A start taken at creation would give 10.
        _box.Position = new Vector2(10, 0);
        Run(1);

        Assert.Equal(15, _box.Position.X, 0.01);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops_carry_on_by_their_type(LoopType type, float inSecondLoop, float atEnd)
    {
        _box.TweenMove(new Vector2(10, 0), 1).Eased(Ease.Linear).Looped(2, type);
        // A quarter into the second loop: Restart is at 2.5 again, Yoyo is on its way back from 10
        // at 7.5, and Incremental adds 2.5 to the 10 reached.
        Run(1.25f);
        Assert.Equal(inSecondLoop, _box.Position.X, 0.01);
        Run(2);
        Assert.Equal(atEnd, _box.Position.X);
    }

    [Fact]
    public void A_looping_sequence_plays_each_part_and_callback_once_a_loop_at_any_frame_rate()
    {
        var seen = new List<Vector2>();
        Tween.Sequence()
            .Append(_box.TweenMove(new Vector2(1, 0), 0.13f)).Join(_box.TweenScale(2, 0.13f))
            .AppendCallback(() => seen.Add(_box.LocalScale))
            .Append(_box.TweenMove(new Vector2(1, 5), 0.13f))
            .AppendCallback(() => seen.Add(_box.Position))
            .Looped(2);
        // Parts of 0.13 seconds end between frames of 0.1, and the first loop ends at 0.26, inside
        // the third frame. Each callback must still see its part's end values, not those of the
        // frame.
        for (var i = 0; i < 10; i++)
            App.Step(0.1f);

        Assert.Equal([new(2), new(1, 5), new(2), new(1, 5)], seen);
    }

    [Fact]
    public void Killing_by_id_with_completion_lands_on_the_end_and_calls_back_once()
    {
        var completions = 0;
        Tween.Sequence().Append(_box.TweenScale(3, 1).Delayed(1)).WithId("show").OnComplete(() => completions++);
        // Still within the delay, so completing has to carry out a tween that has not begun.
        Run(0.5f);

        Assert.Equal(1, Tween.KillAll("show", complete: true));
        // Long enough for the whole sequence, to show that nothing is left that would complete
        // again.
        Run(3);
        Assert.Equal((new Vector2(3), 1), (_box.LocalScale, completions));
    }

    [Fact]
    public void Punches_and_shakes_move_and_come_back_to_rest()
    {
        _box.Position = new Vector2(3, 4);
        _box.TweenShakePosition(1, 1);
        _box.TweenPunchScale(new Vector2(0.5f), 1, vibrato: 1);
        Run(0.5f);
        Assert.NotEqual(new Vector2(3, 4), _box.Position);
        // With one vibration the punch is at its full 0.5 half-way, on top of the scale of 1.
        Assert.Equal(1.5f, _box.LocalScale.X, 0.01);

        Run(1);
        // Compared without tolerance: the rest pose must be restored exactly.
        Assert.Equal((new Vector2(3, 4), Vector2.One), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target()
    {
        var tween = Tween.Sequence().Append(_box.TweenRotate(90, 1)).OnComplete(() => Assert.Fail("It completed."));
        // The sequence has no target of its own here; it ends because the box its only part moves
        // is gone.
        _box.SceneObject.Destroy();
        Run(2);

        Assert.False(Tween.IsTweening(_box));
        Assert.False(tween.IsActive);
    }
}
