namespace Noren.Content.Creatures;

/// <summary>The rig that the cook, the guests and the workers share, drawn facing right.</summary>
internal sealed class Person : Figure
{
    /// <summary>Above every part of the body.</summary>
    public const int HeldOrder = 10;

    private readonly Transform _neck;
    private readonly CreatureSpriteModule _parts;

    public Person(SceneObject root, CreatureSprite look)
        : base(root)
    {
        var neck = Pose.Child("Neck", 0, 0.625f);
        _neck = neck.Transform;
        Strap = Pose.Child("Strap", -0.3125f, 0.625f);
        _parts = Sprites.Add<CreatureSpriteModule>(parts =>
        {
            parts._backHair = Part(neck, "BackHair", order: 0);
            parts._bag = Part(Strap, "Bag", order: 1);
            parts._legLeft = Part(Pose, "LegLeft", order: 2, -0.15f, 0.25f);
            parts._legRight = Part(Pose, "LegRight", order: 2, 0.15f, 0.25f);
            parts._body = Part(Pose, "Body", order: 3, 0, 0.25f);
            parts._scarf = Part(Pose, "Scarf", order: 4, 0, 0.625f);
            parts._head = Part(neck, "Head", order: 5);
            parts._hat = Part(neck, "Hat", order: 6);
            parts.SetSprites(look);
        });
    }

    /// <summary>The point that the bag hangs from; no clip moves it.</summary>
    public SceneObject Strap { get; }

    /// <summary>Breathes while the creature's state is idle and plays <paramref name="busy"/> while it is running.</summary>
    public Animator Animate(Clip busy) => Sprites.Add<Animator>(animator =>
    {
        animator.StaggersLoops = true;
        var appear = animator.State("Appear", new Clip(0.25f).Scale(Pose.Transform, (0, 0.3f), (1, 1, Ease.OutBack)));
        var idle = animator.State("Idle", Breathe());
        var run = animator.State("Run", busy);
        appear.To(run).When("Run").AtEnd();
        appear.To(idle).AtEnd();
        idle.To(run).When("Run");
        run.To(idle).When("Run", false).Blend(0.12f);
    });

    /// <summary>Two steps. A <paramref name="vigour"/> of 1 is a run; half of that, a stroll.</summary>
    public Clip Stride(float seconds, float vigour)
    {
        var (left, right) = (_parts._legLeft.Transform, _parts._legRight.Transform);
        return Hop(new Clip(seconds, loops: true), 0.13f * vigour, 0, 0.5f, 1)
            .Rotate(Pose.Transform, Sway((-6 * vigour) - 2.5f, (-6 * vigour) + 2.5f))
            .Squash(Pose.Transform, (0, 0.96f), (0.25f, 1.03f), (0.5f, 0.96f), (0.75f, 1.03f), (1, 0.96f))
            .Rotate(left, (0, 0), (0.25f, -55 * vigour, Ease.OutSine), (0.75f, 45 * vigour), (1, 0, Ease.InSine))
            .Rotate(right, (0, 0), (0.25f, 55 * vigour, Ease.OutSine), (0.75f, -45 * vigour), (1, 0, Ease.InSine))
            .MoveX(left, (0, 0.05f), (0.25f, -0.04f, Ease.OutSine), (0.75f, 0.18f * vigour), (1, 0.05f, Ease.InSine))
            .MoveX(right, (0, -0.05f), (0.25f, 0.04f, Ease.OutSine), (0.75f, -0.18f * vigour), (1, -0.05f, Ease.InSine))
            .Rotate(_neck, Sway(3 * vigour, 5 * vigour))
            .Rotate(_parts._bag.Transform, (0, 2), (0.25f, -9 * vigour), (0.5f, 2), (0.75f, -9 * vigour), (1, 2));
    }

    /// <summary>Quick little bows to the guest who is paying.</summary>
    public Clip Bow() => new Clip(0.5f, loops: true)
        .Squash(Pose.Transform, Sway(1.02f, 0.92f)).MoveY(_neck, Sway(0, -0.06f)).Rotate(_neck, Sway(3, -9));

    private static SpriteRenderer Part(SceneObject parent, string name, int order, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Add<SpriteRenderer>(part => part.SortingOrder = order);

    private Clip Breathe() => new Clip(1.8f, loops: true)
        .Squash(Pose.Transform, Sway(1.015f, 0.98f))
        .MoveY(_neck, (0, 0), (0.6f, -0.02f), (1, 0))
        .Rotate(_neck, Sway(-1.2f, 1.2f));
}
