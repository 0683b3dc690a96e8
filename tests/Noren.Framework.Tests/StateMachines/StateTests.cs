/*
 * Checks three kinds of switching: named states picked from a component's list, state objects
 * handed to a plain machine, and features that appear at their level. The two state tests write
 * each callback into a list of strings and compare the whole list at the end, so the order of the
 * calls is tested as well as their number. Recorded is the state used with the plain machine,
 * while the named states get lambdas through Setup.
 */
using Modules.DesignPatterns.FSMs.Abstract;
using Modules.DesignPatterns.FSMs.Interfaces;
using Tavro.FeatureUnlocking;
using Tavro.Utils;

namespace Noren.Framework.Tests.StateMachines;

public sealed class StateTests : TestApp
{
    [Fact]
    public void Named_states_change_only_to_another_known_name()
    {
        var calls = new List<string>();
        var machine = new SceneObject("Shop").Add<StateController>();
        foreach (var name in new[] { "open", "shut" })
        {
            machine._lstStates.Add(machine.SceneObject.Add<State>(state => state._stateName = name));
            // "+" marks entering, "-" leaving and the bare name an update. The index ^1 is the
            // state added on the line before.
            machine._lstStates[^1].Setup(() => calls.Add("+" + name), () => calls.Add(name), () => calls.Add("-" + name));
        }

        machine.Setup();
        machine.OnChangeState += (from, to) => calls.Add($"{from?.StateName}>{to.StateName}");
        // The second "open" adds no call, and "flooded" only logs an error, so "open" is still the
        // state that "shut" leaves.
        foreach (var name in new[] { "open", "open", "flooded", "shut" })
            machine.SetState(name);
        Step();

        // The change event follows both the exit and the entry. The first one has no earlier
        // state, hence ">open", and the last "shut" comes from the single Step.
        Assert.Equal(["+open", ">open", "-open", "+shut", "open>shut", "shut"], calls);
        ExpectError("Not found state flooded");
    }

    [Fact]
    public void A_machine_leaves_its_state_before_entering_the_next_even_the_same_and_without_one_does_nothing()
    {
        var calls = new List<string>();
        var (idle, run) = (new Recorded("idle", calls), new Recorded("run", calls));
        var machine = new BaseStateMachine();

        Steps();
        machine.ChangeState(idle);
        // Unlike the named controller, this machine leaves and enters again when given the state
        // it is already in.
        machine.ChangeState(idle);
        Steps();
        machine.ChangeState(run);
        // Null leaves "run" with no successor, so the Steps call after it adds nothing to the
        // list.
        machine.ChangeState(null);
        Steps();

        Assert.Equal(["+idle", "-idle", "+idle", "idle frame", "idle physics", "idle late", "-idle", "+run", "-run"], calls);

        void Steps()
        {
            machine.OnFrame();
            machine.OnPhysicsStep();
            machine.OnLateFrame();
        }
    }

    [Fact]
    public void Feature_appears_at_its_level_even_inside_another_that_was_hidden()
    {
        var system = new SceneObject("Features").Add<FeatureUnlockingSystem>();
        var shop = Feature(new SceneObject("Shop"), 2);
        // The sale is set up inside a shop that is already hidden, and must still react when the
        // level reaches 3.
        var sale = Feature(shop.Child("Sale"), 3);
        Assert.False(shop.ActiveSelf);

        system.CurrentLevel = 2;
        Assert.Equal((true, false), (shop.ActiveSelf, sale.ActiveSelf));

        system.CurrentLevel = 3;
        Assert.True(sale.ActiveInHierarchy);
    }

    private static SceneObject Feature(SceneObject target, int level) =>
        target.Add<FeatureUnlockingObject>(feature => (feature._target, feature._requireLevel) = (target, level)).SceneObject;
}

file sealed class Recorded(string name, List<string> calls) : IState
{
    public void Enter() => calls.Add("+" + name);

    public void OnFrame() => calls.Add(name + " frame");

    public void OnPhysicsStep() => calls.Add(name + " physics");

    public void OnLateFrame() => calls.Add(name + " late");

    public void Exit() => calls.Add("-" + name);
}
