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
            machine._lstStates[^1].Setup(() => calls.Add("+" + name), () => calls.Add(name), () => calls.Add("-" + name));
        }

        machine.Setup();
        machine.OnChangeState += (from, to) => calls.Add($"{from?.StateName}>{to.StateName}");
        foreach (var name in new[] { "open", "open", "flooded", "shut" })
            machine.SetState(name);
        Step();

        Assert.Equal(["+open", ">open", "-open", "+shut", "open>shut", "shut"], calls);
        ExpectError("Not found state flooded");
    }

    [Fact]
    public void Feature_appears_at_its_level_even_inside_another_that_was_hidden()
    {
        var system = new SceneObject("Features").Add<FeatureUnlockingSystem>();
        var shop = Feature(new SceneObject("Shop"), 2);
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
