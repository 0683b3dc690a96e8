/*
 * Assembles the player's cook, and the object that holds the buff manager. Cook builds the Person
 * rig first, because the animator, the weapon and the shake effect all attach to its parts. Become
 * then sets the root's layer, which Weapons.Knife reads, so the knife has to come after it.
 */
using Noren.Content.Buildings;

namespace Noren.Content.Creatures;

internal static class PlayerTemplate
{
    private static readonly ParticleStyle Dust = new()
    {
        Sprites = [Art.Effects.Dust],
        Lifetime = (0.3f, 0.45f),
        Area = new Vector2(0.3f, 0.1f),
        Direction = (40, 140),
        Speed = (0.3f, 0.7f),
        Scale = (0.9f, 1.4f),
        EndScale = 0.3f,
        FadeOut = 0.5f,
    };

    public static Template Cook => new("Player", root =>
    {
        root.Tag = "Player";
        var person = new Person(root, CreatureLooks.Hero());
        // The sorting group is there to be found because the Figure constructor, run by new
        // Person, added it.
        root.GetComponent<SortingGroup>()!.KeepsInSight = true;
        person.Sprites.Add<DamageFlashModule>();
        root.Picture(Art.Creatures.FootRing, layer: SortingLayer.Decals, order: 20);

        var dust = root.Child("Dust", 0, 0.1f).Add<ParticleEmitter>(emitter => emitter.Style = Dust);
        dust.SortingLayer = SortingLayer.Shadows;
        // The events fall on the stride's landings at 0 and 0.5 of the loop, so a 0.4 second
        // stride gives a footfall every 0.2 seconds.
        person.Animate(person.Stride(0.4f, vigour: 1).Event(0, Footfall).Event(0.5f, Footfall));

        var player = person.Become<Player>(LayerMaskParserModule.unitLayer, hands: new Vector2(0, 0.6f));
        player._weapon = Weapons.Knife(person);
        player._shakeEffect = person.Strap.Add<ShakeEffect>();
        player._playerBuffModule = root.Add<PlayerBuffModule>();
        // The blocker starts switched off.
        root.Add<CrowdBlocker>(blocker => (blocker.Radius, blocker.Enabled) = (0.4f, false));
        player._currentInventoryCountView = BagCount(root);

        void Footfall()
        {
            dust.Emit(2);
            AudioManager.Instance?.PlaySFX(nameof(AudioName.Run));
        }
    });

    public static Template BuffManager => new(nameof(PlayerBuffManager), root => root.Add<PlayerBuffManager>());

    private static CurrentInventoryCountView BagCount(SceneObject root)
    {
        var canvas = root.WorldCanvas("BagCount", new Vector2(0, 2.45f), 320, 44);
        var pill = canvas.Surface(Art.Ui.PillDark).Sized(120, 44).Row(padding: 14).Hugging(width: true);
        canvas.OverWorldWords(pill).KeepsOffLandmarks(pill);
        return pill.SceneObject.Add<CurrentInventoryCountView>(view => view._text = pill.OutlinedText(size: 28).Hugging(width: true));
    }
}
