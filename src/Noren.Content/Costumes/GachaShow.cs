/*
 * Builds the whole capsule-machine animation once, from objects that already exist, and returns
 * the controller that the clips report to. Animate makes four clips, for the landing, the first
 * opening, an opening with the machine already aside, and the result, and puts them in one
 * Animator. Dispense, Burst and Reveal each add tracks to the clip they are given, so an opening
 * is one clip that passes through all three. Clip takes its length in seconds, but the key times
 * are fractions of that length, from 0 to 1.
 */
namespace Noren.Content.Costumes;

/// <summary>The gacha's animation: the machine lands, gives a capsule for each tap, and makes way for the result.</summary>
internal sealed record GachaShow(
    CapsuleMachine Machine, GachaCard Opened, GachaCard[] Results, SceneObject OpenPrompt, SceneObject NextPrompt)
{
    // While a card is on show the machine stands smaller and lower.
    private const float AsideScale = 0.56f;
    private const float AsideDrop = -120;
    /// <summary>
    /// An even count, so that the long and short reaches in Burst still alternate where the ring
    /// closes.
    /// </summary>
    private const int SparkleCount = 14;

    private static readonly float[] Swings = [0, -1, 1, -1, 1, 0];

    public CostumeBoxController Animate(RectTransform box)
    {
        var controller = box.SceneObject.Add<CostumeBoxController>();
        var sound = box.SceneObject.Add<AudioSource>(source => source.Clip = Sounds.GachaOpen);
        var sparkles = new Image[SparkleCount];
        for (var i = 0; i < sparkles.Length; i++)
            sparkles[i] = box.Icon(Art.Effects.Sparkle, 44 + (i % 3 * 18)).At(0, 190).Hidden();

        // With 2 seconds and a burst at 0.62, the sound starts after 1.24 seconds. The controller
        // hears of the end at 1, the moment at which NextPrompt appears.
        Clip Open(float seconds, float dropAt, float burstAt) => Burst(Dispense(new Clip(seconds), dropAt, burstAt), burstAt, sparkles)
            .Event(burstAt, sound.Play)
            .Event(1, controller.OnCostumeBoxOpenIdleAnimationEnded);

        var first = Open(2, dropAt: 0.36f, burstAt: 0.62f)
            .Scale(Machine.Stand, (0.26f, 1), (0.38f, AsideScale))
            .MoveY(Machine.Stand, (0.26f, 0), (0.38f, AsideDrop));
        // Single keys at 0 hold the machine in the pose that the first opening leaves it in, so
        // this clip can be shorter.
        var next = Open(1.25f, dropAt: 0.14f, burstAt: 0.44f).Scale(Machine.Stand, (0, AsideScale)).MoveY(Machine.Stand, (0, AsideDrop));

        box.SceneObject.Add<Animator>(animator =>
        {
            animator.State("Idle", Land().Event(1, controller.OnCostumeBoxIdleAnimationEnded));
            Add("Open_First", first);
            Add("Open_Second", next);
            Add("Result", Deal().Event(0.45f, sound.Play).Event(1, controller.OnCostumeBoxResultAnimationEnded));

            // State and trigger share one name, and the state can be entered from any other.
            // Without a blend the clip cuts straight in.
            void Add(string trigger, Clip clip) => animator.AnyTo(animator.State(trigger, clip)).When(trigger).Blend(0);
        });
        return controller;
    }

    /// <summary>
    /// The body lands at 0.42 of the clip, about 0.34 seconds in, and is squashed flattest just
    /// after, at 0.47. The pile is thrown up by the same impact but settles later than the body, at
    /// 0.86 against 0.8.
    /// </summary>
    private Clip Land() => new Clip(0.8f)
        .MoveY(Machine.Body, (0, 640), (0.42f, 0, Ease.InQuad), (0.62f, 14, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
        .Squash(Machine.Body, (0.36f, 1.08f), (0.47f, 0.86f), (0.64f, 1.04f), (0.84f, 0.97f), (1, 1))
        .MoveY(Machine.Pile, (0.42f, 0), (0.62f, 16, Ease.OutQuad), (0.86f, 0, Ease.InQuad))
        .Active(OpenPrompt, (0, false), (1, true));

    /// <summary>The crank turns and the machine rattles until a capsule leaves the chute, rises and trembles.</summary>
    private Clip Dispense(Clip clip, float dropAt, float burstAt)
    {
        // The capsule rises for 62% of the time between drop and burst and trembles for the rest:
        // 0.36 and 0.62 give an arrival at about 0.52.
        var arrival = float.Lerp(dropAt, burstAt, 0.62f);
        return clip
            .Rotate(Machine.Crank, (0, 0), (dropAt, -360))
            .Rotate(Machine.Body, Wobble(0, dropAt, 2.5f))
            .Rotate(Machine.Pile, Wobble(0, dropAt, -8))
            .Active(Machine.Capsule.SceneObject, (0, false), (dropAt, true), (burstAt + 0.16f, false))
            .MoveX(Machine.Capsule, (dropAt, 38), (float.Lerp(dropAt, arrival, 0.4f), 130, Ease.OutQuad), (arrival, 0))
            .MoveY(Machine.Capsule, (dropAt, -625), (arrival, 0, Ease.OutQuad))
            .Scale(Machine.Capsule, (dropAt, 0.16f), (arrival, 1))
            .Rotate(Machine.Capsule, [(dropAt, 300), .. Wobble(arrival, burstAt, 10)]);
    }

    /// <summary>The capsule flies apart in sparkles and its card turns over.</summary>
    private Clip Burst(Clip clip, float at, Image[] sparkles)
    {
        // The lid flies up and the cup down. Both have faded out at 0.16 after the burst, just
        // when Dispense hides the capsule, so the two times must change together.
        foreach (var (half, way) in (ReadOnlySpan<(Image, int)>)[(Machine.Lid, 1), (Machine.Cup, -1)])
        {
            clip.MoveY(half.Transform, (at, 0), (at + 0.16f, way * 250, Ease.OutQuad))
                .Rotate(half.Transform, (at, 0), (at + 0.16f, 35))
                .Fade(half, (at + 0.05f, 1), (at + 0.16f, 0));
        }

        for (var i = 0; i < sparkles.Length; i++)
        {
            var reach = Maths.FromAngle(i * 360f / sparkles.Length) * (i % 2 == 0 ? 340 : 260);
            clip.Active(sparkles[i].SceneObject, (0, false), (at, true), (1, false))
                .MoveX(sparkles[i].Transform, (at, 0), (1, reach.X, Ease.OutCubic))
                .MoveY(sparkles[i].Transform, (at, 0), (1, reach.Y, Ease.OutCubic))
                .Scale(sparkles[i].Transform, (at, 1.3f), (1, 0, Ease.InQuad));
        }

        // The turn is placed within what is left after the burst, so it ends before the clip does:
        // a burst at 0.62 turns the card at about 0.86 and finishes at about 0.93.
        return Reveal(clip, Opened, appearAt: at, turnAt: float.Lerp(at, 1, 0.62f), halfTurn: (1 - at) * 0.2f)
            .Scale(Opened.Shine.Transform, (at, 0), (1, 1.25f, Ease.OutCubic))
            .Active(NextPrompt, (0, false), (1, true));
    }

    private Clip Deal()
    {
        var clip = new Clip(1.1f).Active(Machine.Stand.SceneObject, false).Active(NextPrompt, (0, false), (1, true));
        // Reveal changes the clip in place, so its result can be dropped here. The cards turn at
        // 0.45, 0.55 and so on; a fifth is done at 0.93, while a sixth would run past the end at
        // 1.
        for (var i = 0; i < Results.Length; i++)
        {
            var turnAt = 0.45f + (i * 0.1f);
            Reveal(clip, Results[i], appearAt: i * 0.05f, turnAt, halfTurn: 0.08f)
                .Scale(Results[i].Shine.Transform, (turnAt, 0), (1, 0.85f));
        }

        return clip;
    }

    /// <summary>
    /// The leaf narrows to nothing at turnAt, and the faces are swapped at that instant, when
    /// neither can be seen. The keys at 0 hide the card and put its back up again, so the same card
    /// can be dealt repeatedly.
    /// </summary>
    private static Clip Reveal(Clip clip, GachaCard card, float appearAt, float turnAt, float halfTurn) => clip
        .Active(card.Root.SceneObject, (0, false), (appearAt, true))
        .Scale(card.Root, (appearAt, 0.3f), (appearAt + 0.16f, 1, Ease.OutBack))
        .ScaleX(card.Leaf, (turnAt - halfTurn, 1), (turnAt, 0, Ease.InQuad), (turnAt + halfTurn, 1, Ease.OutQuad))
        .Active(card.Parts.backBackgroundImage.SceneObject, (0, true), (turnAt, false))
        .Active(card.Parts.frontBackgroundImage.SceneObject, (0, false), (turnAt, true))
        .Fade(card.Parts.nameText, (turnAt, 0), (turnAt + halfTurn, 1));

    /// <summary>
    /// Spreads the swings evenly from start to end, beginning and ending upright. From 0 to 0.36 at
    /// 2.5 degrees, the keys fall 0.072 apart and swing between -2.5 and 2.5.
    /// </summary>
    private static Keyframe[] Wobble(float from, float to, float degrees) =>
        [.. Swings.Select((swing, i) => new Keyframe(float.Lerp(from, to, i / (Swings.Length - 1f)), swing * degrees))];
}
