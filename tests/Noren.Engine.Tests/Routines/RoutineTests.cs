/*
 * Checks routines, awaited waits and delayed calls by the notes they leave in a diary. A host
 * Probe owns the routines and calls, and the tests advance the app's clock by frames or seconds,
 * so the moment a note appears shows when a wait ended. Async notes go through NoteAfter, whose
 * task is let go with Forget.
 */
using Noren.Engine.Tests.Scenes;

namespace Noren.Engine.Tests.Routines;

public sealed class RoutineTests : TestApp
{
    private readonly Probe _host;
    private readonly List<string> _diary = [];

    public RoutineTests() => _host = new SceneObject("host").Add<Probe>();

    [Fact]
    public void A_routine_runs_its_first_step_at_once_nests_and_ends_with_its_object()
    {
        var routine = _host.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], _diary);

        // The inner wait of one second takes 60 frames, so nothing may happen in the first 59.
        Step(59);
        Assert.Equal(2, _diary.Count);
        Step();
        Assert.Equal("back", _diary[^1]);

        // Deactivating ends the routine for good: its last wait would be over within the five
        // seconds, yet activating the object again does not resume it.
        _host.SceneObject.SetActive(false);
        _host.SceneObject.SetActive(true);
        Run(5);
        Assert.Equal(("back", false), (_diary[^1], routine.IsRunning));

        IEnumerator<Wait> Outer()
        {
            _diary.Add("outer");
            yield return Wait.For(Inner());
            _diary.Add("back");
            yield return Wait.Seconds(1);
            _diary.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            _diary.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Only_real_time_waits_end_while_time_stands_still()
    {
        Time.Scale = 0;
        NoteAfter(Wait.Seconds(1), "scaled").Forget();
        NoteAfter(Wait.RealSeconds(1), "real").Forget();
        _host.CallLater(1, () => _diary.Add("call"));
        Run(2);
        Assert.Equal(["real"], _diary);

        // The call is cancelled before time moves again, so of the two held-back notes only the
        // scaled one arrives.
        _host.CancelCalls();
        Time.Scale = 1;
        Run(2);
        Assert.Equal(["real", "scaled"], _diary);
    }

    [Fact]
    public void A_task_is_dropped_with_its_owner_or_token()
    {
        using var cancellation = new CancellationTokenSource();
        NoteAfter(Wait.Seconds(1).Within(_host), "owned").Forget();
        NoteAfter(Wait.Seconds(1).OrCancel(cancellation.Token), "cancellable").Forget();
        _host.SceneObject.Destroy();
        cancellation.Cancel();
        Run(2);

        Assert.Empty(_diary);
    }

    [Fact]
    public void Work_from_another_thread_resumes_on_the_main_one_and_its_fault_is_logged()
    {
        var (main, resumedOn) = (Environment.CurrentManagedThreadId, 0);
        Fetch().Forget();
        // The continuation runs only while the app is stepped, so the loop steps until the thread
        // id is noted. One more step lets the fault be logged.
        while (resumedOn == 0)
            Step();
        Step();

        Assert.Equal(main, resumedOn);
        ExpectError("spilt");

        async Task Fetch()
        {
            await Task.Run(() => Thread.Yield());
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("spilt");
        }
    }

    [Fact]
    public void A_long_stall_is_clamped()
    {
        App.Step(30);
        // Time.Now starts at zero, so after one step it equals the time that step was allowed to
        // add.
        Assert.Equal(Time.MaxDelta, Time.Now, 1e-6);
    }

    private async Task NoteAfter(Wait wait, string text)
    {
        await wait;
        _diary.Add(text);
    }
}
