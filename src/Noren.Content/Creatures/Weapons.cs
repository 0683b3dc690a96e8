/*
 * Builds a weapon as a child of a person's Lift, so that it rises with each step but is not
 * mirrored with the sprites. Knife and Cleaver supply the blade, the reach and a function for the
 * moving slash, and Build joins them to the parts that both share. Two animators run side by side
 * with the same states, one for the hand and one on the reach area, and the second also raises the
 * attack events. Become must have run on the person beforehand, because Build reads the root's
 * layer.
 */
using Noren.Content.Buildings;

namespace Noren.Content.Creatures;

/// <summary>Blades and their swings. A blow lands as its swing begins, so the cut comes first and the recovery after.</summary>
internal static class Weapons
{
    /// <summary>
    /// Shared by the hand's swing and both slash clips, so that blade and cut keep time.
    /// </summary>
    private const float SwingSeconds = 0.42f;
    /// <summary>
    /// Shared by both animators, so the hand has shrunk to nothing just as the closing event is
    /// raised.
    /// </summary>
    private const float PutAwaySeconds = 0.28f;

    private static readonly Vector2 Shoulder = new(0, 0.5f);
    /// <summary>
    /// Measured from Lift, as the shoulder is; Build subtracts the shoulder, which puts the hand at
    /// (0.4, -0.19) under the weapon's root.
    /// </summary>
    private static readonly Vector2 Grip = new(0.4f, 0.31f);

    /// <summary>The cook's knife reaches all round, and its trail whirls to show it.</summary>
    public static Weapon Knife(Person cook) => Build(cook, Art.Creatures.Knife, new Vector2(3.4f, 3), isPlayer: true, (arm, slash) =>
        new Clip(SwingSeconds).Rotate(arm, (0, 60), (0.75f, -230, Ease.OutSine))
            .MoveX(slash.Transform, (0, 0.7f), (0.5f, 1, Ease.OutCubic))
            .Fade(slash, (0.35f, 1), (0.75f, 0)));

    /// <summary>A hunter halts three units from the prey, and throws the cut that far.</summary>
    public static Weapon Cleaver(Person hunter) => Build(hunter, Art.Creatures.Cleaver, new Vector2(5.8f), isPlayer: false, (_, slash) =>
        new Clip(SwingSeconds).MoveX(slash.Transform, (0, 0.5f), (0.6f, 2.1f, Ease.OutCubic))
            .Scale(slash.Transform, (0, 0.5f), (0.6f, 1, Ease.OutCubic))
            .Fade(slash, (0.3f, 1), (0.7f, 0)));

    private static Weapon Build(Person person, Sprite blade, Vector2 reach, bool isPlayer, Func<Transform, SpriteRenderer, Clip> cut)
    {
        var root = person.Lift.Child("Weapon", Shoulder.X, Shoulder.Y);
        var hand = root.Picture(blade, Grip.X - Shoulder.X, Grip.Y - Shoulder.Y, order: Person.HeldOrder);
        AnimateHand(hand.Transform);

        // The box is only measured; enabled, it would set off every pad in reach.
        var area = root.Child("Reach", 0, -0.25f);
        area.Add<BoxCollider>(box => (box.Size, box.IsTrigger, box.Enabled) = (reach, true, false));
        var trigger = area.Add<AttackTrigger>(attack => attack._isPlayer = isPlayer);

        var ground = root.Child("Sweep");
        // Flattens the circle that the arm turns in: a slash one unit out passes one unit to the
        // side but only 0.8 above or below.
        ground.Transform.LocalScale = new Vector2(1, 0.8f);
        var arm = ground.Child("Arm");
        var slash = arm.Picture(Art.Effects.Slash, layer: SortingLayer.Effects);
        // Stays invisible until the swing's own fade brings it up.
        slash.Color = Color.White.WithAlpha(0);
        // The blow is raised at the start of the swing and the closing event at the end of the
        // put-away. The draw has no length here, since only the hand has anything to show.
        Animate(
            area,
            draw: new Clip(0),
            swing: cut(arm.Transform, slash).Event(0, trigger.OnAnimAttackEvent),
            putAway: new Clip(PutAwaySeconds).Event(1, trigger.OnAnimationEvent));

        return root.Add<Weapon>(weapon =>
        {
            (weapon.WeaponSprite, weapon._attackTrigger, weapon._targetTags) = (hand, trigger, [EBattleTag.Monster]);
            weapon._targetLayerMask = Layers.Mask(DarumaTemplate.Layer, Layers.Name(person.Root.Layer));
        });
    }

    private static void AnimateHand(Transform hand)
    {
        hand.LocalRotation = -30;
        Animate(
            hand.SceneObject,
            draw: new Clip(0.22f).Rotate(hand, (0, -140), (1, 0, Ease.OutBack)).Scale(hand, (0, 0.2f), (1, 1, Ease.OutBack)),
            swing: new Clip(SwingSeconds)
                .Rotate(hand, (0, 70), (0.25f, -110, Ease.OutCubic), (0.5f, -100), (1, 0))
                .MoveX(hand, (0, -0.1f), (0.2f, 0.16f, Ease.OutCubic), (0.5f, 0.1f), (1, 0))
                .MoveY(hand, (0, 0.45f), (0.25f, 0.1f, Ease.OutCubic), (1, 0))
                .Scale(hand, (0, 1.1f), (0.2f, 1.25f), (0.7f, 1)),
            putAway: new Clip(PutAwaySeconds)
                .Rotate(hand, (0, 0), (1, -220, Ease.InBack))
                .MoveX(hand, (0.3f, 0), (1, -0.3f))
                .Scale(hand, (0.5f, 1), (1, 0, Ease.InQuad)));
    }

    /// <summary>Nothing interrupts the put-away: its end is what stops the attack.</summary>
    private static void Animate(SceneObject part, Clip draw, Clip swing, Clip putAway) => part.Add<Animator>(animator =>
    {
        var drawn = animator.State("Draw", draw);
        var swinging = animator.State("Swing", swing);
        var away = animator.State("PutAway", putAway);
        // Swing leads to itself as well, so a new blow can restart one still under way. PutAway is
        // left out and so has no way on.
        foreach (var state in new[] { drawn, swinging })
        {
            state.To(away).When("Disable");
            state.To(swinging).When("IsAttacking").When("Swing").Blend(0);
        }
    });
}
