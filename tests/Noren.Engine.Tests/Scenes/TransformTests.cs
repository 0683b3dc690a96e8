namespace Noren.Engine.Tests.Scenes;

public sealed class TransformTests : TestApp
{
    [Fact]
    public void A_limb_keeps_its_own_pose_while_its_body_moves_and_takes_a_new_one_at_once()
    {
        var body = new SceneObject("walker").Transform;
        var arm = body.SceneObject.Child("arm", 1, 0).Transform;
        arm.LocalRotation = 90;
        Assert.Equal(new Vector2(1, 1), arm.TransformPoint(Vector2.UnitX), Near);

        body.Position = new Vector2(5, 0);
        Assert.Equal(new Vector2(6, 1), arm.TransformPoint(Vector2.UnitX), Near);

        (arm.LocalRotation, arm.LocalPosition) = (0, new Vector2(0, 2));
        Assert.Equal(new Vector2(6, 2), arm.TransformPoint(Vector2.UnitX), Near);

        body.LocalRotation = 90;
        Assert.Equal(new Vector2(3, 1), arm.TransformPoint(Vector2.UnitX), Near);
    }

    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-4f, _ => 0);
}
