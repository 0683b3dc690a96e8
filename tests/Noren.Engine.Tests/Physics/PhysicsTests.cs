/*
 * Checks collision queries, contact messages and body movement in a running app. The sweep and
 * overlap tests ask Physics2D directly, without a step in between, and compare its answers with
 * worked distances or with a plain search through the boxes. The contact tests have Probes write
 * to one shared diary while time runs, then pick the enter and exit lines out of it. The last test
 * drives a Body from the physics step and measures its Transform once a frame.
 */
using Noren.Engine.Tests.Scenes;

namespace Noren.Engine.Tests.Physics;

public sealed class PhysicsTests : TestApp
{
    /// <summary>
    /// The wall spans -1 to 1. Head on, the circle's middle stops at -1.5, which is 3.5 from the
    /// start. At y = 1.3 it meets the corner 0.3 below its middle, leaving sqrt(0.25 - 0.09) = 0.4
    /// sideways, so it stops at -1.4 after 3.6. A start at -1.4 already overlaps: heading inward is
    /// a hit at 0, while heading out or along the side is none.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 1, 0, 3.5f)]
    [InlineData(-5, 1.3f, 1, 0, 3.6f)]
    [InlineData(-5, 1.6f, 1, 0, null)]
    [InlineData(-5, 1.49995f, 1, 0, null)]
    [InlineData(-5, 1.49f, 1, 0, 3.901f)]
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

        // Both stand at the origin and so touch from the start. The cook, who has the body, is
        // expected to hear first.
        Run(0.2f);
        pad.Require<BoxCollider>().Enabled = false;
        Run(0.2f);

        Assert.Equal(
            ["cook.enter", "pad.enter", "cook.exit", "pad.exit"], diary.Where(line => line.Contains(".enter") || line.Contains(".exit")));
    }

    [Fact]
    public void Walkers_back_from_a_pool_in_another_order_hear_each_contact_once_and_its_end_once()
    {
        var diary = new List<string>();
        foreach (var name in new[] { "pad", "mat" })
            new SceneObject(name).Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new Vector2(4)));
        var walkers = Enumerable.Range(0, 5).Select(i => new SceneObject($"walker{i}")).ToList();
        foreach (var walker in walkers)
        {
            walker.Add<Body>();
            walker.Add<BoxCollider>();
            walker.Add<Probe>().Diary = diary;
            walker.SetActive(false);
        }

        // A pool hands out the last one returned first.
        foreach (var walker in new[] { 3, 0, 4, 1, 2 }.Select(i => walkers[i]))
            walker.SetActive(true);
        // Five walkers inside two triggers make ten enters, and walker4 leaving both makes two
        // exits. The walkers overlap one another too, but no messages are expected from that.
        Run(0.2f);
        walkers[4].Transform.Position = new Vector2(10, 0);
        Run(0.2f);

        // Sorting drops the order between walkers, which does not matter here, while a doubled or
        // lost message still shows.
        var heard = diary.Where(line => line.Contains(".enter") || line.Contains(".exit")).Order();
        Assert.Equal(
            ["walker0.enter", "walker0.enter", "walker1.enter", "walker1.enter", "walker2.enter", "walker2.enter", "walker3.enter",
                "walker3.enter", "walker4.enter", "walker4.enter", "walker4.exit", "walker4.exit"], heard);
    }

    [Fact]
    public void A_throng_of_boxes_is_found_in_the_order_it_was_made_wherever_one_looks()
    {
        // Enough to be filed in a grid, with a long wall across many cells and boxes on cell borders.
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 300; i++)
        {
            // The fractional parts scatter the boxes over 40 by 30 units, the same way in each
            // run. Every seventh is rounded to an even x to land on a border.
            var place = new Vector2((i * 0.618f % 1 * 40) - 20, (i * 0.414f % 1 * 30) - 15);
            boxes.Add(MakeBox(i % 7 == 0 ? new Vector2(MathF.Round(place.X / 2) * 2, place.Y) : place, new Vector2(0.5f + (i % 3), 1)));
        }

        boxes.Add(MakeBox(Vector2.Zero, new Vector2(60, 0.5f)));
        var buffer = new BoxCollider[boxes.Count];
        // The second round asks again after every fifth box has moved, the long wall at index 300
        // among them. The expected order is still that of making, not of filing.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 120; i++)
            {
                var area = Rect.FromCenter(new Vector2((i * 0.377f % 1 * 50) - 25, (i * 0.733f % 1 * 40) - 20), new Vector2(0.1f + (i % 9)));
                // One that wants only a few gets the first of them.
                var few = new Rect[1 + (i % 4)];
                var fewCount = Physics2D.OverlapBoxBounds(area.Center, area.Size, Layers.All, few);
                Assert.Equal(boxes.Where(box => box.Bounds.Overlaps(area)).Take(few.Length).Select(box => box.Bounds), few.Take(fewCount));

                var count = Physics2D.OverlapBox(area.Center, area.Size, Layers.All, buffer);
                Assert.Equal(boxes.Where(box => box.Bounds.Overlaps(area)), buffer.Take(count));
            }

            // Moved boxes are filed anew.
            foreach (var box in boxes.Where((_, i) => i % 5 == 0))
                box.Transform.Position += new Vector2(3.3f, -2.1f);
        }

        static BoxCollider MakeBox(Vector2 place, Vector2 size)
        {
            var box = new SceneObject("box").Add<BoxCollider>(box => box.Size = size);
            // The collider is added before the place is set, so its bounds must follow the
            // transform.
            box.Transform.Position = place;
            return box;
        }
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
            // Walker goes one unit a second, so each frame must show FrameSeconds of travel, with
            // no stutter where physics steps and frames fall out of line.
            Assert.Equal(FrameSeconds, cook.Transform.Position.X - before, 1e-4);
        }

        cook.Transform.Position = new Vector2(50, 0);
        Step();
        // A glide from the old place would still be far from 50 after one frame. The slack covers
        // the walker's own movement.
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
