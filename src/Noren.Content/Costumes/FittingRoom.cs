/*
 * Builds the hero's portrait with its equipment slots and stats, and fills the fields of the
 * UI_Panel_CurrentEquippedCostumeInfo that it adds to the area. Hero stacks her picture from
 * separate layers, so that clothes, bag, hat and weapon can each be changed alone. Slot and Stat
 * give back just the image or label that changes, and their frames and captions stay as built.
 */
namespace Noren.Content.Costumes;

/// <summary>The hero on her dais between the four slots, over a row of her stats.</summary>
internal static class FittingRoom
{
    private const float HeroScale = 1.8f;

    public static UI_Panel_CurrentEquippedCostumeInfo Build(RectTransform area)
    {
        var part = area.SceneObject.Add<UI_Panel_CurrentEquippedCostumeInfo>();
        Hero(area.Icon(Art.UiWardrobe.Room).At(Anchor.Top, 0, -162), part);

        part.equippedHatImage = Slot(area, Art.UiWardrobe.SlotHat, "Hat", -248, -68);
        part.equippedClothesImage = Slot(area, Art.UiWardrobe.SlotClothes, "Clothes", -248, -232);
        part.equippedWeaponImage = Slot(area, Art.UiWardrobe.SlotWeapon, "Weapon", 248, -68);
        part.equippedBagImage = Slot(area, Art.UiWardrobe.SlotBag, "Bag", 248, -232);

        // Four cards of 153 with three gaps of 8 take 636 units across. Go by the captions here:
        // healthGrowthText is the number under "Speed".
        var stats = area.Box("Stats").BottomBand(0, 102).Row(8);
        part.damageGrowthText = Stat(stats, Art.Icons.Power, "Power");
        part.healthGrowthText = Stat(stats, Art.Icons.Speed, "Speed");
        part.inventorySizeGrowthText = Stat(stats, Art.Icons.Bag, "Bag Size");
        part.revenueGrowthText = Stat(stats, Art.Icons.Coins, "Income");
        return part;
    }

    private static void Hero(Image room, UI_Panel_CurrentEquippedCostumeInfo part)
    {
        // A box of no size, so every layer is placed from this one point and the scale grows them
        // all about it. The order of the calls below is the drawing order, from the back hair up
        // to the weapon.
        var hero = room.Box("Hero").Sized(0).At(0, -118);
        hero.LocalScale = new Vector2(HeroScale);
        var backHair = hero.Layer(Art.Creatures.HeroBackHair);
        part.playerBagImage = hero.Layer(Art.Creatures.HeroBag);
        var leg = Art.Creatures.HeroLeg;
        // One leg picture serves twice: the second takes the same offset with X negated, which
        // puts it as far to the other side of the middle.
        part.playerShoesImage = [hero.Layer(leg), hero.Layer(leg, leg.Offset with { X = -leg.Offset.X })];
        part.playerClothesImage = hero.Layer(Art.Creatures.HeroBody);
        var scarf = hero.Layer(Art.Creatures.HeroScarf);
        var head = hero.Layer(Art.Creatures.HeroHead);
        part.playerHatImage = hero.Layer(Art.Creatures.HeroHat);
        part.playerWeaponImage = hero.Layer(Art.Creatures.Knife, new Vector2(0.4f, 0.31f)).Rotated(-32);

        var breathe = new Clip(1.6f, loops: true).Rotate(part.playerWeaponImage.Transform, (0, 0), (0.5f, -5), (1, 0));
        // Legs and clothes are left out, so she stays planted while the rest sinks by 1.4 and
        // returns.
        foreach (var layer in (Image[])[backHair, part.playerBagImage, scarf, head, part.playerHatImage])
            breathe.MoveY(layer.Transform, (0, 0), (0.5f, -1.4f), (1, 0));
        // She crouches until 0.15 of the half second, is highest at 0.45, lands at 0.72 and gives
        // a little at 0.78. It moves the whole hero where breathing moves single layers.
        var hop = new Clip(0.5f)
            .MoveY(hero, (0.15f, 0), (0.45f, 16, Ease.OutQuad), (0.72f, 0, Ease.InQuad))
            .Squash(hero, (0, 1), (0.15f, 0.88f), (0.4f, 1.06f), (0.78f, 0.92f), (1, 1));
        // Hop passes to Breathe when it ends, so whatever plays Hop need not start the loop again.
        hero.SceneObject.Add<Animator>(animator => animator.State("Hop", hop).To(animator.State("Breathe", breathe)).AtEnd());
    }

    /// <summary>
    /// Returns the worn icon, not the slot. It starts hidden, which leaves the empty slot's
    /// silhouette in view.
    /// </summary>
    private static Image Slot(RectTransform area, Sprite empty, string caption, float x, float y)
    {
        var slot = area.Icon(empty, 132).At(Anchor.Top, x, y);
        slot.Note(caption, 20).Sized(132, 26).At(Anchor.Bottom, 0, -11);

        // A plain tile covers the silhouette for as long as the icon is shown.
        var tile = slot.Icon(Art.UiWardrobe.SlotFilled).Fill();
        var icon = slot.Icon(Art.Costumes.FoxMaskIcon, 108).Named("Worn").Hidden();
        // The tile follows the icon's visibility, so other code has only the icon to show or hide.
        // The tile is made first so that it lies beneath the icon.
        slot.SceneObject.Add<ShownWith>(link => (link._leader, link._follower) = (icon.SceneObject, tile.SceneObject));
        return icon;
    }

    private static Label Stat(RectTransform row, Sprite icon, string caption)
    {
        var card = row.Card().Sized(153, 102);
        card.Icon(icon, 50).At(-42, 16);
        card.Note(caption, 20).BottomBand(12, 26, 5);
        return card.Text("0", 32).Sized(80, 44).At(28, 16);
    }
}
