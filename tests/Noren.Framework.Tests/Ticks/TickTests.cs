/*
 * Checks three things driven by the game loop: timed events, the list of creatures stepped in each
 * frame, and a repeating countdown. The tests move time on with Run or Step and then compare
 * counters, so each number follows from the simulated time.
 */
using Managers;
using Noren.Framework.Ticks;
using RuraDe;

namespace Noren.Framework.Tests.Ticks;

public sealed class TickTests : TestApp
{
    [Fact]
    public void Timed_events_follow_scaled_time_and_outlast_a_failing_subscriber()
    {
        var ticks = new SceneObject("Ticks").Add<UpdateManager>();
        var (halves, seconds, fives, minutes) = (0, 0, 0, 0);
        // The failing handler subscribes ahead of the counting one, so the 60 seconds are counted
        // only if its exception does not stop those behind it.
        ticks.OnUpdateSecond += () => throw new InvalidOperationException("bad label");
        ticks.OnUpdateHalfSecond += () => halves++;
        ticks.OnUpdateSecond += () => seconds++;
        ticks.OnUpdateFiveSeconds += () => fives++;
        ticks.OnUpdateOneMinute += () => minutes++;

        // The extra 0.2 s keeps the sixtieth second clear of frame rounding. With the scale at 0
        // the next five seconds add nothing.
        Run(60.2f);
        Time.Scale = 0;
        Run(5);

        Assert.Equal((120, 60, 12, 1), (halves, seconds, fives, minutes));
        ExpectError("bad label");
    }

    [Fact]
    public void Each_creature_is_stepped_once_whoever_joins_or_leaves_during_the_walk()
    {
        var list = SceneUpdateManager.Instance;
        var (stays, sentAway, destroyed, leaves, newcomer) = (NewWalker(), NewWalker(), NewWalker(), NewWalker(), NewWalker());
        // Registering "stays" twice must not step it twice in a frame.
        foreach (var walker in new[] { stays, sentAway, destroyed, leaves, stays })
            list.RegisterUpdate(walker);
        destroyed.DestroyNow();
        // This runs in the middle of the walk. "sentAway" joined before "leaves" yet expects no
        // step, so the walk has to reach "leaves" first. The newcomer gets one step in two frames,
        // as it starts in the frame after it joins.
        leaves.OnStep = () =>
        {
            list.UnregisterUpdate(sentAway);
            list.UnregisterUpdate(leaves);
            list.RegisterUpdate(newcomer);
        };

        Step(2);

        Assert.Equal([2, 0, 0, 1, 1], new[] { stays, sentAway, destroyed, leaves, newcomer }.Select(walker => walker.Steps));
        Assert.Equal(2, list.UpdateableCount);
    }

    [Fact]
    public void Loop_fires_each_period_unless_stopped_or_reset()
    {
        var fired = 0;
        var loop = new SceneObject("Loop").Add<CountdownLoop>(loop => loop._loopSecond = 2);
        loop._trigger.Bind(() => fired++);
        // Neither stretch of 1.9 s reaches the period of 2, and the reset keeps them from adding
        // up to 3.8.
        Run(1.9f);
        loop.ResetTimer();
        Run(1.9f);
        loop.StopTrigger();
        Run(5);
        Assert.Equal(0, fired);

        loop.PlayTrigger();
        // Two firings 2 s apart fit into 2.3 s only if the first comes within 0.3 s, so
        // PlayTrigger does not start with a full wait.
        Run(2.3f);
        Assert.Equal(2, fired);
    }

    private static Walker NewWalker() => new SceneObject("Walker").Add<Walker>();

    private sealed class Walker : Component, ISceneUpdateable
    {
        public int Steps { get; private set; }

        public Action? OnStep { get; set; }

        public void OnSceneUpdate()
        {
            Steps++;
            OnStep?.Invoke();
        }
    }
}
