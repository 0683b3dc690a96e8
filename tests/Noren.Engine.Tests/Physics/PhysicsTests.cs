using Noren.Engine.Tests.Scenes;

namespace Noren.Engine.Tests.Physics;

public sealed class PhysicsTests : TestApp
{
    [Theory]
    [InlineData(-5, 0, 1, 0, 3.5f)]
    [InlineData(-5, 1.3f, 1, 0, 3.6f)]
    [InlineData(-5, 1.6f, 1, 0, null)]
    [InlineData(-1.4f, 0, 1, 0, 0f)]
    [InlineData(-1.4f, 0, -1, 0, null)]
    [InlineData(-1.4f, 0, 0, 1, null)]
    public void A_walking_circle_meets_sides_and_corners_but_may_leave_or_graze(float x, float y, float dx, float dy, float? distance)
    {
        new SceneObject("wall").Add<BoxCollider>(box => box.Size = new Vector2(2));

        var isHit = Physics2D.CircleSweep(new Vector2(x, y), 0.5f, new Vector2(dx, dy), 10, Layers.All, out var hit);

        Assert.Equal(distance, isHit ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void Both_sides_hear_of_a_contact_and_of_its_end_when_one_is_disabled()
    {
        var diary = new List<string>();
        var pad = new SceneObject("pad");
        pad.Add<BoxCollider>(box => box.IsTrigger = true);
        pad.Add<Probe>().Diary = diary;
        var cook = new SceneObject("cook");
        cook.Add<Body>();
        cook.Add<BoxCollider>();
        cook.Add<Probe>().Diary = diary;

        Run(0.2f);
        pad.Require<BoxCollider>().Enabled = false;
        Run(0.2f);

        Assert.Equal(
            ["cook.enter", "pad.enter", "cook.exit", "pad.exit"], diary.Where(line => line.Contains(".enter") || line.Contains(".exit")));
    }

    [Fact]
    public void A_body_moved_in_steps_glides_evenly_from_frame_to_frame_and_can_be_teleported()
    {
        var cook = new SceneObject("cook");
        cook.Add<Body>();
        cook.Add<Walker>();
        Run(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = cook.Transform.Position.X;
            Step();
            Assert.Equal(FrameSeconds, cook.Transform.Position.X - before, 1e-4);
        }

        cook.Transform.Position = new Vector2(50, 0);
        Step();
        Assert.Equal(50, cook.Transform.Position.X, 0.05);
    }

    private sealed class Walker : Component
    {
        protected override void OnPhysicsStep()
        {
            var body = GetComponent<Body>()!;
            body.MovePosition(body.Position + new Vector2(Time.Delta, 0));
        }
    }
}
