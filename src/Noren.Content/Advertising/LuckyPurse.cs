/*
 * Builds the purse and the objects that bring it into the world. Dropper puts a pool and a spawner
 * on one child object and a manager on the root. The pool gets the Purse template for its items,
 * the spawner gets the pool and a setting with its limits, and the manager gets the spawner in its
 * list. The manager comes last because its callback refers to the finished spawner.
 */
using Noren.Content.Buildings;
using Tavro.Utils;

namespace Noren.Content.Advertising;

/// <summary>The advertising object that pays gold.</summary>
internal static class LuckyPurse
{
    private static readonly ParticleStyle Glitter = new()
    {
        Sprites = [Art.Effects.Sparkle],
        Rate = 5,
        Area = new Vector2(1.5f, 1),
        Direction = (80, 100),
        Speed = (0.4f, 0.9f),
        Lifetime = (0.6f, 1),
        Scale = (0.5f, 0.9f),
        EndScale = 0.1f,
    };

    private static Template Purse => new("Lucky purse", root =>
    {
        // The squash starts and ends at 1, so the loop repeats without a jump.
        root.Group("Body").Part(Art.Items.LuckyPurse).SceneObject.Add<Animator>(animator =>
            animator.State("Wiggle", new Clip(1.4f, loops: true)
                .Squash(animator.Transform, (0, 1), (0.1f, 0.88f), (0.24f, 1.1f), (0.4f, 1), (1, 1))));
        root.Picture(Art.Creatures.Shadow, 0.08f, scale: 1.3f, layer: SortingLayer.Shadows);
        root.Trigger("TradeZone", new Vector2(1.1f, 0.8f), new Vector2(0, 0.2f));
        root.Add<ObjectEffect>();
        root.Add<AdsInteractableObject>(purse =>
        {
            // The glow and the emitter both hang on this object, so the purse can switch them
            // together through one field; the emitter is set to play when enabled.
            purse._effect = root.Child("Shine", 0, 0.6f);
            purse._effect.Picture(Art.Effects.Glow, y: -0.3f, scale: 3, layer: SortingLayer.Decals, order: 30).Color = Palette.Butter;
            purse._effect.Add<ParticleEmitter>(emitter => (emitter.Style, emitter.PlaysWhenEnabled) = (Glitter, true));

            var tag = root.WorldCanvas("Time left", new Vector2(0, 2.05f), 140, 48).Pill(Art.Icons.Advertisement, out var time, dark: true);
            // As large as every word in the world, which the HUD's pills are not.
            time.FontSize = 28;
            // The format adds the unit, so a value of 45 shows as 45s.
            purse._lifeTimeLeft = tag.Sized(120, 44)
                .SceneObject.Add<UITimeLeft>(clock => (clock._timeLeftLabel, clock._timeTextFormat) = (time, "{0}s"));
        });
    });

    public static AdsInteractableManager Dropper(SceneObject root)
    {
        var coins = root.Child("Purses");
        var spawner = coins.Add<AdsInteractableSpawner>(spawner =>
        {
            spawner._pool = coins.Add<TavroObjectPool>(pool => (pool._templateItem, pool._transContainer) = (Purse, coins.Transform));
            // The type and the unit key come from the same enum member, so renaming it changes the
            // key as well. RewardIcon is the same picture that AdPopups.CoinOffer shows.
            spawner._setting = new AdsInteractableSettingSO
            {
                Type = AdsInteractableType.Ads_Coin,
                AdsUnitKey = nameof(AdsInteractableType.Ads_Coin),
                AdsTypeIcon = Art.Icons.Advertisement,
                RewardIcon = Art.UiPictures.PrizeGold,
                LimitCount = 1,
                LifeTimeSecond = 45,
                DailyLimit = 5,
            };
        });
        // The list holds a single spawner; a further kind of advertising object needs its own
        // entry here.
        return root.Add<AdsInteractableManager>(manager => manager._lstInteractableSpawners = [spawner]);
    }
}
