/*
 * Checks how scene objects are created, started, destroyed, loaded and cloned, and in which order
 * their hooks run. Most tests build objects from templates carrying a Probe, which writes entries
 * such as "a.created" to the shared diary and can run an action of the test's own inside a hook.
 * The tests then step the app and compare the diary with the expected sequence. Cloning and
 * rectangle layout are checked directly on the objects.
 */
namespace Noren.Engine.Tests.Scenes;

public sealed class LifeCycleTests : TestApp
{
    private readonly List<string> _diary = [];

    private string Diary => string.Join(' ', _diary);

    [Fact]
    public void A_scene_wakes_in_order_with_everything_findable_and_all_created_before_any_start()
    {
        var seenByFirst = 0;
        SceneLoader.Register("Shop", () =>
        [
            Probed("a", hook => seenByFirst += hook == "created" ? SceneObject.FindAll<Probe>().Count : 0),
            Probed("b"),
        ]);

        SceneLoader.Load("Shop");
        // Two steps yield just one frame entry each, as the first goes into bringing up the scene.
        Step(2);

        Assert.Equal("a.created a.enabled b.created b.enabled a.start b.start a.frame b.frame", Diary);
        Assert.Equal(2, seenByFirst);
    }

    [Fact]
    public void An_inactive_object_waits_for_its_first_activation()
    {
        var sleeper = new Template("a", root =>
        {
            root.Add<Probe>().Diary = _diary;
            root.SetActive(false);
        }).Instantiate();
        Step();
        Assert.Empty(_diary);

        // Created and enabled run inside this call, with no step needed.
        sleeper.SetActive(true);
        Assert.Equal("a.created a.enabled", Diary);
    }

    /// <summary>
    /// A hook that destroys its object stops the later ones, and disabled comes only where enabled
    /// came before: an object destroyed in created goes straight to destroyed.
    /// </summary>
    [Theory]
    [InlineData("created", "a.created a.destroyed")]
    [InlineData("enabled", "a.created a.enabled a.disabled a.destroyed")]
    [InlineData("start", "a.created a.enabled a.start a.disabled a.destroyed")]
    [InlineData("frame", "a.created a.enabled a.start a.frame a.disabled a.destroyed")]
    public void A_hook_may_destroy_its_own_object(string when, string expected)
    {
        var doomed = new Template("a", root => root.Add<Probe>(probe => (probe.Diary, probe.During) = (_diary, hook =>
        {
            if (hook == when)
                root.DestroyNow();
        }
        ))).Instantiate();
        Step(3);

        Assert.Equal(expected, Diary);
        Assert.False(doomed.IsAlive());
        // A destroyed object must still take these calls without throwing, as others may hold on
        // to it.
        doomed.SetActive(false);
        doomed.Transform.Position = Vector2.One;
        doomed.Destroy();
        Step();
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Probed("a", hook => throw new InvalidOperationException("burnt broth")).Instantiate();
        Probed("b").Instantiate();
        Step();

        Assert.Contains("b.frame", _diary);
        // Probe a throws in whichever hook it is given, so the app is closed down before the
        // errors are claimed.
        App.Dispose();
        ExpectError("burnt broth");
    }

    [Fact]
    public void A_held_back_load_spares_kept_objects_and_destroys_the_rest_once_allowed()
    {
        SceneLoader.Register("Next", () => []);
        var (kept, dropped) = (new SceneObject("kept"), new SceneObject("dropped"));
        kept.KeepAcrossScenes();
        var load = SceneLoader.Load("Next")!;
        // Set before the first step, so the load cannot activate early. Three steps show that it
        // really waits.
        load.AllowActivation = false;
        Step(3);
        Assert.True(dropped.IsAlive());

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, "Next"), (kept.IsAlive(), dropped.IsAlive(), SceneLoader.ActiveSceneName));
    }

    [Fact]
    public void A_clone_is_wired_to_itself_and_leaves_run_state_behind()
    {
        var outsider = new SceneObject("outsider").Transform;
        var original = new Template("bell", root =>
        {
            var bell = root.Add<Bell>();
            var clapper = root.Child("Clapper", 1, 2).Transform;
            bell.Parts = [clapper, outsider];
            bell.Rung.Bind(bell.Count);
            // The action captures the template's clapper, yet on a clone it must turn the clone's
            // own.
            bell.Rung.Bind(() => clapper.LocalRotation = 30);
        }).Instantiate<Bell>();
        original.Rung.AddListener(() => Assert.Fail("A listener followed the clone."));
        original.Rings = 5;

        var copy = original.SceneObject.Clone().Require<Bell>();
        copy.Rung.Invoke();

        // A reference to something inside the bell points to the copy's counterpart, while one to
        // the outsider stays as it is.
        Assert.Equal([copy.Transform.Find("Clapper")!, outsider], copy.Parts);
        // Rings is 1, not 6: the count of 5 was not copied, and the bound Count ran once on the
        // copy.
        Assert.Equal((1, 30f, new Vector2(1, 2)), (copy.Rings, copy.Parts[0].LocalRotation, copy.Parts[0].Position));
        Assert.Equal((5, 0f), (original.Rings, original.Parts[0].LocalRotation));
    }

    [Fact]
    public void A_rectangle_follows_its_parent_at_once()
    {
        var parent = SceneObject.CreateRect("parent").RectTransform;
        var child = parent.SceneObject.Child("child").RectTransform;
        (child.AnchorMin, child.AnchorMax) = (new Vector2(0.5f, 0), Vector2.One);
        child.SetOffsets(new Vector2(10), new Vector2(-10));
        // The parent spans -50 to 50 both ways. The anchors take its right half, x from 0 to 50,
        // and the offsets cut 10 off each side, leaving 30 by 80 from (10, -40).
        Assert.Equal(new Rect(10, -40, 30, 80), child.WorldRect);

        parent.SizeDelta = new Vector2(400, 200);
        Assert.Equal(new Rect(10, -90, 180, 180), child.WorldRect);
    }

    [Fact]
    public void Frames_keep_the_order_of_enabling_through_leavings_and_returns()
    {
        var probes = "abcde".Select(name => Probed(name.ToString()).Instantiate()).ToDictionary(probe => probe.Name);
        Step();

        // Each leaving moves those behind it, and the next leaving must find its own place, not a neighbour's.
        var steps = new[] { ("b", false, "a c d e"), ("d", false, "a c e"), ("b", true, "a c e b"), ("a", false, "c e b"), ("c", false, "e b") };
        foreach (var (name, active, expected) in steps)
        {
            probes[name].SetActive(active);
            _diary.Clear();
            Step();
            Assert.Equal(expected, string.Join(' ', _diary.Where(entry => entry.EndsWith(".frame")).Select(entry => entry[0])));
        }
    }

    /// <summary>
    /// The action receives the bare hook name, such as "created", without the object's name.
    /// </summary>
    private Template Probed(string name, Action<string>? during = null) =>
        new(name, root => root.Add<Probe>(probe => (probe.Diary, probe.During) = (_diary, during)));

    private sealed class Bell : Component
    {
        [Designer] public readonly DesignerEvent Rung = new();
        [Designer] public List<Transform> Parts = [];
        /// <summary>
        /// Has no Designer mark, unlike the fields above, and starts from zero in a clone.
        /// </summary>
        public int Rings;

        public void Count() => Rings++;
    }
}
