/*
 * Checks four singleton bases: whether they create a missing instance, survive a scene load, and
 * how they treat a duplicate. The private classes at the end each derive from one base, and Place
 * adds one to a new scene object. Two bases share the name SingletonMono, so the one from
 * Zenfo.Utils is written out in full.
 */
using Modules.DesignPatterns.Singletons;

namespace Noren.Framework.Tests.Singletons;

public sealed class SingletonTests : TestApp
{
    [Fact]
    public void Lasting_manager_survives_a_scene_load_and_the_others_are_made_anew()
    {
        var before = (Lasting.Instance, OfScene.Instance, OnDemand.Instance);
        Assert.Equal(("Lasting", "[@OnDemand]"), (Lasting.Instance.SceneObject.Name, OnDemand.Instance.SceneObject.Name));

        SceneLoader.Register("Next", () => []);
        SceneLoader.LoadNow("Next");

        // Has to come before the next use of OnDemand.Instance, which would create a new object
        // and make this true.
        Assert.False(OnDemand.IsInstanceValid());
        Assert.Same(before.Item1, Lasting.Instance);
        Assert.NotSame(before.Item2, OfScene.Instance);
        Assert.NotSame(before.Item3, OnDemand.Instance);
    }

    [Fact]
    public void Each_base_has_its_own_way_with_a_duplicate()
    {
        var first = (Place<Lasting>(), Place<OfScene>(), Place<Placed>());
        var (lasting, ofScene, placed) = (Place<Lasting>(), Place<OfScene>(), Place<Placed>());
        // The timing differs: Lasting destroys the duplicate's object at once, OfScene by the next
        // frame, and Placed removes the component but leaves its object alive.
        Assert.True(lasting.SceneObject.IsDestroyed);
        Assert.False(ofScene.IsDestroyed);

        Step();

        Assert.True(ofScene.SceneObject.IsDestroyed);
        Assert.True(placed.IsDestroyed && placed.SceneObject.IsAlive());
        Assert.Equal(first, (Lasting.Instance, OfScene.Instance, Placed.Instance));
    }

    [Fact]
    public void Placed_service_is_never_created_and_is_invalid_once_the_game_quits()
    {
        Assert.Null(Placed.Instance);
        Assert.True(HasLogged("Cannot find Object with type " + typeof(Placed).FullName));

        Place<Placed>();
        App.Quit();
        Assert.False(Placed.IsInstanceValid());

        // After quitting, the instance counts as invalid; a restart has to lift that before a
        // newly placed one is accepted.
        Restart();
        Place<Placed>();
        Assert.True(Placed.IsInstanceValid());
    }

    private static T Place<T>() where T : Component, new() => new SceneObject("Placed").Add<T>();

    private sealed class Lasting : SingletonMono<Lasting>;

    private sealed class OfScene : SceneSingleton<OfScene>;

    private sealed class OnDemand : Zenfo.Utils.SingletonMono<OnDemand>;

    private sealed class Placed : Zenfo.Utils.ManualSingletonMono<Placed>;
}
