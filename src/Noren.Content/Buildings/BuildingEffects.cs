/*
 * Builds the particle bursts and bounces that buildings answer events with. Celebrations makes its
 * emitters once under the building's root and hands their Play methods to clips as timed events,
 * so setting one trigger on the returned animator runs the movement and the particles together.
 * BuildingSite calls it for each plot it sets up, while Steam only supplies an emitter that the
 * kitchen's boiling clip sets off. Key and event times are fractions of a clip's length, not
 * absolute times.
 */
namespace Noren.Content.Buildings;

internal static class BuildingEffects
{
    private static readonly Color Starlight = Color.Hex(0xFFF0A0);

    /// <summary>The animator that answers a building's birth and its upgrades.</summary>
    public static Animator Celebrations(SceneObject root, Transform body, float width)
    {
        // The emitters hang from the root rather than from the body, so the body's stretching does
        // not distort them.
        var dust = Emitter(root.Child("Dust", 0, 0.2f), new ParticleStyle
        {
            Sprites = [Art.Effects.Puff],
            Burst = 22,
            Area = new Vector2(width, 0.4f),
            Speed = (1.5f, 4),
            Drag = 3.5f,
            Gravity = new Vector2(0, 1.2f),
            Lifetime = (0.5f, 0.9f),
            Scale = (0.9f, 1.6f),
            EndScale = 0.4f,
            Rotation = (0, 360),
        });
        var sparkles = Emitter(root.Child("Sparkles", 0, 2), Fountain(Art.Effects.Sparkle, 16, width, Starlight));
        // Coins start from half the width: a kitchen 4.8 wide throws them from a strip of 2.4.
        var coins = Emitter(root.Child("Coins", 0, 2.4f), Fountain(Art.Items.Coin, 9, width / 2, Color.White));

        // The sparkles start at 0.3 of 0.8, which is 0.24 in, just before the body reaches its
        // full stretch at 0.28.
        var birth = new Clip(0.8f)
            .ScaleY(body, (0, 0), (0.35f, 1.2f, Ease.OutQuad), (0.6f, 0.92f), (0.8f, 1.04f), (1, 1))
            .ScaleX(body, (0, 0.7f), (0.35f, 0.88f), (0.6f, 1.07f), (0.8f, 0.98f), (1, 1))
            .Event(0, dust.Play)
            .Event(0.3f, sparkles.Play);

        return root.Child("Celebrations").Add<Animator>(animator =>
        {
            var idle = animator.State("Idle");
            Answer(EBuildingAnimatorParameter.Birth, birth);
            Answer(EBuildingAnimatorParameter.Upgrade_Coin, Bounce().Event(0.2f, coins.Play));
            Answer(EBuildingAnimatorParameter.Upgrade_Cookie, Bounce().Event(0.2f, sparkles.Play));

            void Answer(EBuildingAnimatorParameter trigger, Clip clip)
            {
                // The enum member's name serves as both state name and trigger name, so renaming a
                // member renames the trigger that callers must set.
                var state = animator.State(trigger.ToString(), clip);
                animator.AnyTo(state).When(state.Name).Blend(0);
                state.To(idle).AtEnd();
            }
        });

        // A new clip on each call, so that the coin and cookie upgrades each carry only their own
        // event.
        Clip Bounce() => new Clip(0.45f).Squash(body, (0, 1), (0.2f, 0.9f), (0.5f, 1.1f), (0.75f, 0.97f), (1, 1));
    }

    /// <summary>
    /// The style sets no burst, because the caller emits the puffs one at a time.
    /// </summary>
    public static ParticleEmitter Steam(SceneObject parent, Vector2 at) => Emitter(parent.Child("Steam", at.X, at.Y), new ParticleStyle
    {
        Sprites = [Art.Buildings.Steam],
        Area = new Vector2(1.1f, 0.1f),
        Direction = (80, 100),
        Speed = (0.8f, 1.1f),
        Sway = 0.12f,
        Lifetime = (1.2f, 1.6f),
        Scale = (0.5f, 0.75f),
        EndScale = 1.8f,
        Spin = (-30, 30),
        FadeIn = 0.15f,
        FadeOut = 0.55f,
    });

    /// <summary>
    /// At the top speed of 7.5, a pull of 13 stops the rise after about 0.58, within the shortest
    /// lifetime of 0.6, so pieces turn over before they vanish.
    /// </summary>
    private static ParticleStyle Fountain(Sprite sprite, int count, float width, Color color) => new()
    {
        Sprites = [sprite],
        Colors = [color],
        Burst = count,
        Area = new Vector2(width, 1),
        Direction = (55, 125),
        Speed = (4, 7.5f),
        Gravity = new Vector2(0, -13),
        Lifetime = (0.6f, 0.9f),
        Scale = (0.45f, 0.8f),
        Spin = (-240, 240),
    };

    private static ParticleEmitter Emitter(SceneObject place, ParticleStyle style) =>
        place.Add<ParticleEmitter>(emitter => emitter.Style = style);
}
