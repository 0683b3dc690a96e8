/*
 * Builds the barrier round a hunting zone, pairing colliders with separately drawn pieces. Enclose
 * walls the field but leaves a gap in the north side, centred on x = 0, and Gate fills that gap
 * with a collider and a row of stakes. Both measure the gap by HalfGate, and the gate's object
 * must stand at the middle of the field's top edge for them to meet. Setting IsActive to false on
 * the stakes' animator plays the clip that removes the collider and topples the stakes.
 */
using Noren.Content.Buildings;
using Noren.Content.Villages;

namespace Noren.Content.Hunting;

internal static class Fences
{
    private const float Thickness = 0.5f;
    private const float StakeWidth = 0.5f;
    private const float HalfGate = StageLayout.ZoneGateWidth / 2;

    /// <summary>From in front of a gatepost or the length of fence beside it, walking into the fence takes her through the gate.</summary>
    private const float WayInReach = 1.75f;

    private static readonly ParticleStyle Dust = new()
    {
        Sprites = [Art.Effects.Puff],
        Burst = 3,
        Lifetime = (0.25f, 0.35f),
        Direction = (0, 180),
        Speed = (1, 2),
        Drag = 4,
        Scale = (0.4f, 0.6f),
        EndScale = 0.3f,
    };

    /// <summary>Fences the field in, all but the gap for the gate.</summary>
    public static void Enclose(SceneObject fence, Rect field)
    {
        fence.Layer = Layers.Index(LayerMaskParserModule.collisionLayer);
        Across(fence, field.X, field.Right, field.Y);
        // The stretches on either side of the gate get their own object, so that WayIn sits with
        // their colliders and not with those of the other three sides. The layer has to be set
        // again for it.
        var wings = fence.Child("Wings");
        wings.Layer = fence.Layer;
        wings.Add<WayIn>(way => way.Reach = WayInReach);
        Across(wings, field.X, -HalfGate, field.Top);
        Across(wings, HalfGate, field.Right, field.Top);
        foreach (var x in new[] { field.X, field.Right })
        {
            Block(fence, field with { X = x, Width = 0 });
            for (var y = field.Y; y < field.Top; y++)
                Piece(fence, x, y, Art.Buildings.FenceSideBody, Art.Buildings.FenceSideSnow);
            Piece(fence, x, field.Y - 0.02f, Art.Buildings.FencePostBody, Art.Buildings.FencePostSnow);
            Piece(fence, x, field.Top - 0.02f, Art.Buildings.FencePostBody, Art.Buildings.FencePostSnow);
            // CopySign puts one gatepost on each side: the pass for the left fence gives
            // -(HalfGate + 0.1), the pass for the right one the positive value.
            Piece(fence, MathF.CopySign(HalfGate + 0.1f, x), field.Top - 0.02f, Art.Buildings.GatePostBody, Art.Buildings.GatePostSnow);
        }
    }

    /// <summary>A row of stakes that jump and topple one after another when the zone opens.</summary>
    public static SceneObject Gate(SceneObject gate)
    {
        var bar = gate.Child("Bar");
        bar.Layer = Layers.Index(LayerMaskParserModule.collisionLayer);
        Block(bar, new Rect(-HalfGate, 0, 2 * HalfGate, 0));

        var stakes = gate.Child("Stakes");
        // The bar stops blocking at 0.35, just after the first stake lands at 0.28, while later
        // stakes may still be falling.
        var fall = new Clip(1.1f).Active(bar, (0, true), (0.35f, false));
        // Stake 5 starts at 0.3 and is gone by 0.95, before the event at 1. A seventh stake would
        // last until 1.01, so a gate wider than 3 needs later times here.
        for (var i = 0; i < StageLayout.ZoneGateWidth / StakeWidth; i++)
            Topple(fall, stakes.Child("Stake", -HalfGate + ((i + 0.5f) * StakeWidth)), start: i * 0.06f, angle: i % 2 == 0 ? -70 : -112);

        var animator = stakes.Add<Animator>();
        var obstacle = stakes.Add<HuntingAreaObstacleAnimator>(falling => falling._animator = animator);
        animator.State("Shut").To(animator.State("Fall", fall.Event(1, obstacle.IsAnimationEnded))).When("IsActive", false).Blend(0);
        // The fall starts when IsActive is false, so it must be true from the outset or the gate
        // would topple at once.
        animator.SetBool("IsActive", true);
        return gate;
    }

    private static void Topple(Clip fall, SceneObject place, float start, float angle)
    {
        // The stake lies at zero inside its place, so the clip can move it from 0 while the place
        // keeps its position in the row. The dust hangs on the place and does not turn or shrink
        // with the stake.
        var stake = Piece(place, 0, 0, Art.Buildings.GateStakeBody, Art.Buildings.GateStakeSnow);
        var dust = place.Child("Dust", 0.5f, 0.1f).Add<ParticleEmitter>(emitter => emitter.Style = Dust);
        fall.MoveY(stake, (start, 0), (start + 0.12f, 0.45f, Ease.OutQuad), (start + 0.28f, 0, Ease.InQuad))
            .Rotate(stake, (start + 0.04f, 0), (start + 0.28f, angle, Ease.InQuad), (start + 0.35f, angle + 12), (start + 0.42f, angle))
            .Scale(stake, (start + 0.45f, 1), (start + 0.65f, 0, Ease.InBack))
            .Event(start + 0.28f, dust.Play);
    }

    private static void Across(SceneObject fence, float from, float to, float y)
    {
        Block(fence, new Rect(from, y, to - from, 0));
        // Pieces stand one unit apart, starting half a unit in: from -5 to -1 they stand at -4.5,
        // -3.5, -2.5 and -1.5.
        for (var x = from + 0.5f; x < to; x++)
            Piece(fence, x, y, Art.Buildings.FenceBody, Art.Buildings.FenceSnow);
    }

    /// <summary>
    /// Takes a line without thickness and grows it by 0.5 both ways, so it reaches 0.25 past each
    /// end. That closes the corners, and it also narrows the open gateway to its width less 0.5.
    /// </summary>
    private static void Block(SceneObject fence, Rect line) =>
        fence.Add<BoxCollider>(box => (box.Offset, box.Size) = (line.Center, line.Size + new Vector2(Thickness)));

    /// <summary>
    /// Body and snow share one group, so moving the returned transform moves both.
    /// </summary>
    private static Transform Piece(SceneObject parent, float x, float y, Sprite body, Sprite snow)
    {
        var piece = parent.Group(body.Name, x, y);
        piece.Part(body);
        piece.Snow(snow);
        return piece.Transform;
    }
}
