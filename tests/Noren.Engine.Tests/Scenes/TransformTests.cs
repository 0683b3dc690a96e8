/*
 * Checks that world positions read through a chain of parents are up to date after any move of an
 * ancestor, and that Moved is raised when a transform leaves the place last read. The tests build
 * small chains of scene objects, change the body or a limb, and compare what the lower transforms
 * report.
 */
namespace Noren.Engine.Tests.Scenes;

public sealed class TransformTests : TestApp
{
    [Fact]
    public void A_limb_keeps_its_own_pose_while_its_body_moves_and_takes_a_new_one_at_once()
    {
        var body = new SceneObject("walker").Transform;
        var arm = body.SceneObject.Child("arm", 1, 0).Transform;
        arm.LocalRotation = 90;
        // The local point (1, 0) turns by 90 degrees to (0, 1), and the arm's own place (1, 0) is
        // added.
        Assert.Equal(new Vector2(1, 1), arm.TransformPoint(Vector2.UnitX), Near);

        body.Position = new Vector2(5, 0);
        Assert.Equal(new Vector2(6, 1), arm.TransformPoint(Vector2.UnitX), Near);

        (arm.LocalRotation, arm.LocalPosition) = (0, new Vector2(0, 2));
        Assert.Equal(new Vector2(6, 2), arm.TransformPoint(Vector2.UnitX), Near);

        body.LocalRotation = 90;
        // In the body's space the point is (1, 0) + (0, 2) = (1, 2). A quarter turn makes it (-2,
        // 1), and the body's place (5, 0) gives (3, 1).
        Assert.Equal(new Vector2(3, 1), arm.TransformPoint(Vector2.UnitX), Near);
    }

    /// <summary>Each step moves the body, and then reads some of it, or none: every limb must show the last move all the same.</summary>
    [Fact]
    public void A_hand_follows_every_move_of_its_body_whatever_was_read_in_between_and_tells_each_time_it_leaves_its_place()
    {
        var body = new SceneObject("walker").Transform;
        var arm = body.SceneObject.Child("arm", 1, 0).Transform;
        var hand = arm.SceneObject.Child("hand", 1, 0).Transform;
        var glove = new SceneObject("glove").Transform;
        var (handMoves, gloveMoves) = (0, 0);
        hand.Moved += () => handMoves++;
        glove.Moved += () => gloveMoves++;
        // Moves are told relative to a place that has been read, so both are read once before
        // counting starts.
        _ = (hand.Position, glove.Position);

        var steps = new (float X, Transform[] Read)[]
        {
            (5, []), (6, [body]), (7, [body]), (8, [arm]), (9, [arm]), (10, [hand]), (11, [body]), (12, [hand]),
        };
        foreach (var (x, read) in steps)
        {
            body.Position = new Vector2(x, 0);
            foreach (var transform in read)
                _ = transform.Position;
            Assert.Equal(new Vector2(x + 2, 0), hand.Position);
        }

        // Read after every step, it left its place at each one.
        Assert.Equal(steps.Length, handMoves);

        _ = body.Position;
        // The glove is told twice: once for the new parent, and once for the two body moves
        // together, as nobody reads the glove between 20 and 21.
        glove.SetParent(hand, keepWorldPose: false);
        _ = glove.Position;
        body.Position = new Vector2(20, 0);
        _ = body.Position;
        body.Position = new Vector2(21, 0);
        Assert.Equal(new Vector2(23, 0), glove.Position);
        Assert.Equal(2, gloveMoves);
    }

    /// <summary>
    /// Turning leaves rounding errors, hence the tolerance. The constant hash gives near values the
    /// same hash, as equal ones must have.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-4f, _ => 0);
}
