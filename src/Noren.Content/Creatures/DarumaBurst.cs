/*
 * Makes the template of the effect that takes a dead daruma's place, one for each look and shard.
 * Three particle emitters throw shards, smoke and glitter, while a short clip swells the husk,
 * hides it and spreads a ring. The clip also starts the smoke and the glitter, so its key times
 * set the order of the burst.
 */
using Noren.Content.Buildings;

namespace Noren.Content.Creatures;

/// <summary>A daruma's end: it cracks, swells and bursts into shards and smoke.</summary>
internal static class DarumaBurst
{
    private const float Middle = 0.7f;
    /// <summary>
    /// A fraction of the 0.42 second clip, so the husk is gone after about 0.1 seconds.
    /// </summary>
    private const float PopsAt = 0.25f;

    private static readonly ParticleStyle Smoke = new()
    {
        Sprites = [Art.Effects.Puff],
        Burst = 6,
        Lifetime = (0.35f, 0.55f),
        Speed = (2.5f, 4.5f),
        Drag = 6,
        Gravity = new Vector2(0, 2),
        Scale = (0.65f, 0.95f),
        EndScale = 0.3f,
        Rotation = (-30, 30),
        FadeOut = 0.35f,
    };

    private static readonly ParticleStyle Glitter = new()
    {
        Sprites = [Art.Effects.Sparkle],
        Burst = 4,
        Lifetime = (0.4f, 0.65f),
        Speed = (4, 6),
        Drag = 4,
        Scale = (0.7f, 1.1f),
        EndScale = 0.2f,
        Spin = (-200, 200),
    };

    public static Template Of(MonsterSprite look, Sprite shard)
    {
        // The ingredient's own shard is listed twice, which weights an even draw two to one in its
        // favour over the common one.
        var shards = new ParticleStyle
        {
            Sprites = [shard, shard, Art.Effects.Shard],
            Burst = 9,
            Lifetime = (0.5f, 0.7f),
            Area = new Vector2(0.6f, 0.4f),
            Direction = (50, 130),
            Speed = (4.5f, 8),
            Gravity = new Vector2(0, -22),
            Scale = (0.6f, 1),
            Rotation = (0, 360),
            Spin = (-540, 540),
        };

        return new Template($"{look.StageMaterialType}Burst", root =>
        {
            root.Add<ParticleEmitter>(emitter => (emitter.Style, emitter.SortingOrder) = (shards, 1));
            root.Add<MonsterDeathEffect>();

            // Both pictures sit at the seat height that the living daruma's body and faces use, so
            // the husk appears exactly where the body was.
            var husk = root.Group("Husk");
            husk.Picture(look.BodyDeathSprite, 0, DarumaTemplate.Seat);
            husk.Picture(look.EmotionDeathSprite, 0, DarumaTemplate.Seat);

            var cloud = root.Child("Cloud", 0, Middle);
            var smoke = cloud.Add<ParticleEmitter>(emitter => emitter.Style = Smoke);
            var glitter = cloud.Add<ParticleEmitter>(emitter => (emitter.Style, emitter.SortingOrder) = (Glitter, 2));
            var ring = cloud.Picture(Art.Effects.Ring, layer: SortingLayer.Effects);

            // Smoke starts at 0.2, shortly before the husk vanishes at 0.25, and so covers the
            // swap. The ring's two fade keys, 0.01 apart, make it appear all but at once and keep
            // it unseen until then.
            root.Add<Animator>().State("Burst", new Clip(0.42f)
                .Scale(husk.Transform, (0, 1), (PopsAt, 1.3f, Ease.OutQuad))
                .Active(husk, (0, true), (PopsAt, false))
                .Event(PopsAt * 0.8f, smoke.Play)
                .Event(PopsAt, glitter.Play)
                .Scale(ring.Transform, (PopsAt, 0.4f), (1, 1.4f, Ease.OutCubic))
                .Fade(ring, (PopsAt - 0.01f, 0), (PopsAt, 0.9f), (1, 0, Ease.OutQuad)));
        });
    }
}
