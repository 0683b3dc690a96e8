/*
 * Builds the monster template: a figure made of separate sprites, with a health bar, a flash when
 * damaged and an Animator. The constructor creates the parts first, because the clips made by
 * Animate hold on to their transforms and renderers. The Animator moves between appearing,
 * resting, running, fleeing and being hit, steered by "Run", "Encounter" and "Hit". Run and flight
 * share one hopping clip, at different speeds and heights.
 */
using Noren.Content.Buildings;

namespace Noren.Content.Creatures;

/// <summary>The monsters: they rock when at rest, hop about, sweat when they flee and wince when hit.</summary>
internal sealed class DarumaTemplate : Figure
{
    public const string Layer = "Monster";

    /// <summary>
    /// A daruma's footprint is shallower than it is wide. Its depth also sets how far off it notices the cook, and a deeper one
    /// had each field's whole group fleeing from her into one strip along a fence.
    /// </summary>
    private static readonly Vector2 Footprint = new(0.8f, 0.5f);

    /// <summary>The height of the pivot of the body and its faces.</summary>
    public const float Seat = 0.14f;

    /// <summary>
    /// Has no burst of its own; Wince emits a single one for each hit. With no speed it stays where
    /// it appears and only grows and fades.
    /// </summary>
    private static readonly ParticleStyle Spark = new()
    {
        Sprites = [Art.Effects.Hit],
        Lifetime = 0.16f,
        Area = new Vector2(0.4f),
        Speed = 0,
        Scale = 0.7f,
        EndScale = 1.9f,
        Rotation = (0, 360),
        FadeOut = 0.4f,
    };

    private readonly MonsterSpriteModule _parts;
    private readonly SpriteRenderer _sweat;

    private DarumaTemplate(SceneObject root)
        : base(root)
    {
        // All the faces and both bodies lie on top of each other at the same seat, so just one of
        // each is shown at first. The clips switch between the faces.
        _parts = Sprites.Add<MonsterSpriteModule>(parts =>
        {
            parts._legLeftSprite = Part("LegLeft", -0.16f, 0.22f);
            parts._legRightSprite = Part("LegRight", 0.16f, 0.22f);
            parts._bodySprite = Part("Body", 0, Seat);
            parts._bodyDeathSprite = Part("CrackedBody", 0, Seat, shown: false);
            parts._emotionIdleSprite = Part("Calm", 0, Seat);
            parts._emotionScaredSprite = Part("Scared", 0, Seat, shown: false);
            parts._emotionDeathSprite = Part("Dazed", 0, Seat, shown: false);
            parts._hairSprite = Part("Sashimi", 0, 1.19f);
        });
        _sweat = Pose.Picture(Art.Effects.Sweat, -0.5f, 1.1f, scale: 0.8f);
        _sweat.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Each read of this property makes a new Template, so keep the result if one is to be shared.
    /// </summary>
    public static Template Daruma => new("Daruma", root =>
    {
        root.Tag = AttackTrigger.targetTag;
        var daruma = new DarumaTemplate(root);
        daruma.Sprites.Add<DamageFlashModule>(flash => flash.flashColor = Color.Hex(0xFF7A6B));
        daruma.Animate();
        daruma.Become<Monster>(Layer, hands: Vector2.Zero)._healthBar = HealthBar(root.Child("HealthBar", 0, 1.95f));
        // The lookup is not checked for null, so the collider must already be on the root when
        // this line runs.
        root.GetComponent<BoxCollider>()!.Size = Footprint;
    });

    /// <summary>
    /// The fill has the higher order, 21 against 20, so that it is drawn over its track.
    /// </summary>
    private static HorizontalSliderController HealthBar(SceneObject root) => root.Add<HorizontalSliderController>(bar =>
    {
        bar._background = root.Picture(Art.Creatures.HealthTrack, layer: SortingLayer.Effects, order: 20).Transform;
        bar._bar = root.Picture(Art.Creatures.HealthFill, layer: SortingLayer.Effects, order: 21).Transform;
    });

    /// <summary>
    /// The renderer gets no sprite here, only its place under the pose and whether it starts out
    /// shown.
    /// </summary>
    private SpriteRenderer Part(string name, float x, float y, bool shown = true)
    {
        var part = Pose.Child(name, x, y);
        part.SetActive(shown);
        return part.Add<SpriteRenderer>();
    }

    private void Animate() => Sprites.Add<Animator>(animator =>
    {
        (animator.StaggersLoops, animator.CullsOffScreen, animator.Reach) = (true, true, Reach);
        var appear = animator.State("Appear", DropIn());
        var idle = animator.State("Idle", Rock());
        var run = animator.State("Run", Bounce(0.62f, height: 0.3f));
        var flee = animator.State("Encounter", Panic());
        var hit = animator.State("Hit", Wince());

        // A hit cuts into any state without a blend, even into the drop at the start.
        animator.AnyTo(hit).When("Hit").Blend(0);
        appear.To(idle).AtEnd();
        // Both ways out of a hit wait for the end of its clip. While "Encounter" is set the daruma
        // goes back to fleeing, otherwise to rest.
        hit.To(flee).When("Encounter").AtEnd();
        hit.To(idle).AtEnd();
        idle.To(flee).When("Encounter");
        idle.To(run).When("Run");
        run.To(flee).When("Encounter");
        run.To(idle).When("Run", false).Blend(0.15f);
        // Flight has no direct way to rest. When both "Encounter" and "Run" are off, the daruma
        // passes through the run and blends from there into idle.
        flee.To(run).When("Encounter", false);
    });

    /// <summary>
    /// Width and height have their own keys, as both grow from nothing: thin and tall in the air,
    /// 0.9 by 1.15, then flattened to 1.18 by 0.8 before it settles.
    /// </summary>
    private Clip DropIn() => Hop(new Clip(0.5f), 0.6f, 0, 0.7f)
        .ScaleX(Pose.Transform, (0, 0), (0.4f, 0.9f), (0.68f, 0.92f), (0.8f, 1.18f), (1, 1))
        .ScaleY(Pose.Transform, (0, 0), (0.4f, 1.15f), (0.68f, 1.08f), (0.8f, 0.8f), (1, 1));

    private Clip Rock() => new Clip(1.4f, loops: true)
        .Rotate(Pose.Transform, Sway(-6, 6))
        .Rotate(_parts._hairSprite.Transform, (0, 0), (0.25f, -7, Ease.OutSine), (0.75f, 7), (1, 0, Ease.InSine));

    /// <summary>
    /// Each track listed here ends on the value it began with, so the loop closes without a jump.
    /// The legs swing 35 degrees in opposite directions.
    /// </summary>
    private Clip Bounce(float seconds, float height) => Hop(new Clip(seconds, loops: true), height, 0.2f, 1)
        .Squash(Pose.Transform, (0, 1.02f), (0.1f, 0.85f), (0.32f, 1.1f), (0.6f, 1), (1, 1.02f))
        .Rotate(Pose.Transform, (0, -5), (0.3f, 4), (1, -5))
        .MoveY(_parts._hairSprite.Transform, (0, 0.1f), (0.12f, -0.02f), (0.5f, 0), (0.85f, 0.12f), (1, 0.1f))
        .Rotate(_parts._legLeftSprite.Transform, (0.15f, 0), (0.55f, -35), (1, 0))
        .Rotate(_parts._legRightSprite.Transform, (0.15f, 0), (0.55f, 35), (1, 0));

    /// <summary>
    /// A hop of 0.3 seconds, about twice as fast as the run and lower. The sweat drifts aside and
    /// has faded out by the end, which hides its jump back when the loop starts again.
    /// </summary>
    private Clip Panic() => Bounce(0.3f, height: 0.22f)
        .Active(_parts._emotionIdleSprite.SceneObject, false)
        .Active(_parts._emotionScaredSprite.SceneObject, true)
        .Active(_sweat.SceneObject, true)
        .MoveX(_sweat.Transform, (0, 0), (1, -0.3f, Ease.Linear))
        .MoveY(_sweat.Transform, (0, 0), (0.6f, 0.2f, Ease.OutQuad), (1, 0.12f, Ease.InQuad))
        .Fade(_sweat, (0.6f, 1), (1, 0));

    /// <summary>
    /// The spark's emitter is made once, while the clip is being built, and each hit reuses it
    /// through the event at 0. The wince borrows the dazed face that is also the death face.
    /// </summary>
    private Clip Wince()
    {
        var spark = Root.Child("Spark", 0, 0.8f).Add<ParticleEmitter>(emitter => (emitter.Style, emitter.SortingOrder) = (Spark, 10));
        return new Clip(0.36f)
            .Event(0, () => spark.Emit(1))
            .Active(_parts._emotionIdleSprite.SceneObject, false)
            .Active(_parts._emotionDeathSprite.SceneObject, true)
            .Squash(Pose.Transform, (0, 0.74f), (0.4f, 1.12f), (0.7f, 0.96f), (1, 1))
            .Rotate(Pose.Transform, (0, -20), (0.4f, 11), (0.75f, -5), (1, 0))
            .MoveY(_parts._hairSprite.Transform, (0, 0), (0.35f, 0.3f, Ease.OutQuad), (0.75f, 0, Ease.InQuad));
    }
}
