/*
 * Fills three sprite tables of the DataManager: the pictures of each costume, the backs of the
 * cards by grade, and their fronts by type and grade. Fill replaces all three objects whole, so
 * anything set on them earlier is lost. A new costume needs an entry in the list of its slot, and
 * a new grade needs one back and a front for each of the four types.
 */
using static Noren.Game.Costumes.ECostumeGrade;

namespace Noren.Content.Costumes;

/// <summary>The pictures of the costumes, in the order of the costume table's sprite indices.</summary>
internal static class CostumeCatalogue
{
    public static void Fill(DataManager data)
    {
        // Place in a list is what ties a picture to its costume, so add new ones at the end. An
        // entry put before the bamboo kimono would push it from second to third, and every later
        // one along with it. Within an entry the icon comes first and the worn layers after it:
        // body then leg for clothes, a single layer for the other slots.
        data.CostumeSpriteSo = new CostumeSpriteSO
        {
            BodyCostumeSprites =
            [
                new(Common, [Art.Costumes.FestivalHappiIcon, Art.Costumes.FestivalHappiBody, Art.Costumes.FestivalHappiLeg]),
                new(Common, [Art.Costumes.BambooKimonoIcon, Art.Costumes.BambooKimonoBody, Art.Costumes.BambooKimonoLeg]),
                new(Rare, [Art.Costumes.ShogunArmourIcon, Art.Costumes.ShogunArmourBody, Art.Costumes.ShogunArmourLeg]),
            ],
            BagCostumeSprites =
            [
                new(Common, [Art.Costumes.TravelBundleIcon, Art.Costumes.TravelBundleBag]),
                new(Common, [Art.Costumes.MisoBarrelIcon, Art.Costumes.MisoBarrelBag]),
                new(Rare, [Art.Costumes.LuckyCatIcon, Art.Costumes.LuckyCatBag]),
            ],
            HatCostumeSprites =
            [
                new(Common, [Art.Costumes.SunriseHeadbandIcon, Art.Costumes.SunriseHeadbandHat]),
                new(Common, [Art.Costumes.FoxMaskIcon, Art.Costumes.FoxMaskHat]),
                new(Rare, [Art.Costumes.GoldenKabutoIcon, Art.Costumes.GoldenKabutoHat]),
            ],
            WeaponCostumeSprites =
            [
                new(Common, [Art.Costumes.WillowBladeIcon, Art.Costumes.WillowBlade]),
                new(Common, [Art.Costumes.SoupLadleIcon, Art.Costumes.SoupLadle]),
                new(Rare, [Art.Costumes.BlossomKatanaIcon, Art.Costumes.BlossomKatana]),
            ],
        };
        // One back for each grade, whatever the slot.
        data.CostumeBackBackgroundSpriteSO = new CostumeBackBackgroundSpriteSO
        {
            CostumeBackBackgroundSprites = [new(Common, Art.UiWardrobe.BackCommon), new(Rare, Art.UiWardrobe.BackRare)],
        };
        // Two grades by four types make these eight fronts, and each entry names its own pair.
        data.CostumeFrontBackgroundSpriteSo = new CostumeFrontBackgroundSpriteSO
        {
            CostumeFrontBackgroundSprites =
            [
                new(ECostumeType.Clothes, Common, Art.UiWardrobe.CardCommonClothes),
                new(ECostumeType.Bag, Common, Art.UiWardrobe.CardCommonBag),
                new(ECostumeType.Hat, Common, Art.UiWardrobe.CardCommonHat),
                new(ECostumeType.Weapon, Common, Art.UiWardrobe.CardCommonWeapon),
                new(ECostumeType.Clothes, Rare, Art.UiWardrobe.CardRareClothes),
                new(ECostumeType.Bag, Rare, Art.UiWardrobe.CardRareBag),
                new(ECostumeType.Hat, Rare, Art.UiWardrobe.CardRareHat),
                new(ECostumeType.Weapon, Rare, Art.UiWardrobe.CardRareWeapon),
            ],
        };
    }
}
