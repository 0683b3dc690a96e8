/*
 * Drives a small animator with three states, Idle, Run and Swing, and checks the arm's pose, the
 * current state and the events after set spans of game time. The constructor builds it from a
 * template, and the build callback keeps the arm in a field for the tests to read.
 */
namespace Noren.Engine.Tests.Animation;

public sealed class AnimatorTests : TestApp
{
    private readonly Animator _animator;
    private Transform _arm = null!;
    private int _footfalls;

    public AnimatorTests() => _animator = new Template("cook", root =>
    {
        _arm = root.Child("Arm", 0, 1).Transform;
        var animator = root.Add<Animator>();
        var idle = animator.State("Idle");
        // Key times are fractions of the clip's length, and the move adds to the arm's rest height
        // of 1.
        var run = animator.State("Run", new Clip(1, loops: true).MoveY(_arm, (0, 0), (1, 1, Ease.Linear)).Event(0.5f, () => _footfalls++));
        var swing = animator.State("Swing", new Clip(0.5f).Rotate(_arm, (0, 0), (1, 90, Ease.Linear))).Tagged("busy");
        idle.To(run).When("Run");
        run.To(idle).When("Run", false);
        // With no blend the swing shows in full from its first moment, which the tests of its
        // angle count on.
        animator.AnyTo(swing).When("Swing").Blend(0);
        swing.To(idle).AtEnd();
    }).Instantiate<Animator>();

    [Fact]
    public void A_bool_holds_a_looping_state_whose_event_fires_each_loop_and_whose_pose_is_undone_after()
    {
        _animator.SetBool("Run", true);
        // Three loops and a quarter: the arm stands at 1 + 0.25, and the event at 0.5 has been
        // passed at 0.5, 1.5 and 2.5 seconds.
        Run(3.25f);
        Assert.Equal(1.25f, _arm.LocalPosition.Y, 0.01);
        Assert.Equal(3, _footfalls);

        _animator.SetBool("Run", false);
        Run(0.5f);
        Assert.Equal(1, _arm.LocalPosition.Y);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_on_a_clone_and_not_on_the_original()
    {
        var clone = _animator.SceneObject.Clone().Require<Animator>();
        clone.SetTrigger("Swing");
        Run(0.25f);
        Assert.Equal("busy", clone.CurrentState!.Tag);
        // 0.25 seconds is half of the swing's 0.5, hence 45 of 90 degrees.
        Assert.Equal(45, clone.Transform.Find("Arm")!.LocalRotation, 0.1);
        Assert.Equal(0, _arm.LocalRotation);

        Run(2);
        Assert.Equal(("Idle", 0f), (clone.CurrentState.Name, clone.Transform.Find("Arm")!.LocalRotation));
    }

    [Fact]
    public void A_pooled_object_comes_back_in_its_first_state_and_rest_pose()
    {
        _animator.SetTrigger("Swing");
        Run(0.25f);
        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);

        Assert.Equal(("Idle", 0f), (_animator.CurrentState!.Name, _arm.LocalRotation));
    }

    [Fact]
    public void Far_out_of_view_it_keeps_time_and_events_but_leaves_the_pose_until_it_comes_back()
    {
        new SceneObject("Camera").Add<Camera>().OrthographicSize = 5;
        (_animator.CullsOffScreen, _animator.Transform.Position) = (true, new Vector2(100, 0));
        _animator.SetBool("Run", true);
        Run(2.25f);
        Assert.Equal((1f, 2), (_arm.LocalPosition.Y, _footfalls));

        _animator.Transform.Position = Vector2.Zero;
        Run(0.25f);
        // The clock ran on while out of view: 2.5 seconds is half a loop, so 1.5. A clock that had
        // stood still would give about 1.25.
        Assert.Equal(1.5f, _arm.LocalPosition.Y, 0.05);
        Assert.Equal("Run", _animator.CurrentState!.Name);
    }
}
