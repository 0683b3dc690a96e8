/*
 * Maps item ids to pictures and rarities to colours and star counts. Manager hands the icon table
 * and an atlas named "Common" to the ResourcesManager component when its template is built, while
 * Rarities offers the grades as a separate database. These are computed properties, so reading one
 * again builds a new object.
 */
using Noren.LiveOps.Icons;
using RuraDe.IAP;

namespace Noren.Content.LiveOps;

/// <summary>The pictures of everything that the back end grants or sells, and the look of each rarity.</summary>
internal static class ItemIcons
{
    public static Template Manager => new(nameof(ResourcesManager), root => root.Add<ResourcesManager>(resources =>
    {
        resources._iconDB = Icons;
        resources._atlasDB = new Zenfo.AtlasDatabase { _lstAtlasData = [new("Common", Art.Icons)] };
    }));

    public static RarityDatabase Rarities => new()
    {
        _lstRarityInfo =
        [
            Grade(Rarity.Common, Palette.Stone),
            Grade(Rarity.Uncommon, Palette.Green),
            Grade(Rarity.Rare, Palette.Indigo),
            Grade(Rarity.Epic, Palette.Vermilion),
            Grade(Rarity.Legendary, Palette.Gold),
        ],
    };

    /// <summary>
    /// The keys are the ids by which items are looked up, so they must match those ids exactly.
    /// Some share a picture on purpose of meaning: a booster and its pack look alike, as do both
    /// clock items. The WLD key follows the enum member's name and changes if that member is
    /// renamed.
    /// </summary>
    private static IconDatabase Icons => new()
    {
        _defaultIcon = Art.Icons.Gift,
        _lstIconData =
        [
            new("gem", Art.Icons.Diamond),
            new("coin", Art.Icons.Coin),
            new(ItemID.Exp, Art.Icons.Experience),
            new(ItemID.Energy, Art.UiShop.Energy),
            new(ItemID.Token, Art.UiShop.Token),
            new(nameof(IAPCurrency.WLD), Art.UiShop.Token),
            new(ItemID.BattlePass, Art.UiShop.Lantern),
            new(ItemID.AT1H, Art.Icons.Clock),
            new(ItemID.AT2H, Art.Icons.Clock),
            new(ItemID.Booster1, Art.UiShop.ChiliOil),
            new(ItemID.Booster2, Art.UiShop.LuckyCat),
            new(ItemID.Booster3, Art.UiShop.GreenTea),
            new("BoosterPack1", Art.UiShop.ChiliOil),
            new("BoosterPack2", Art.UiShop.LuckyCat),
            new("BoosterPack3", Art.UiShop.GreenTea),
            new("EnergyPack1", Art.UiShop.EnergyPack1),
            new("EnergyPack2", Art.UiShop.EnergyPack2),
            new("EnergyPack3", Art.UiShop.EnergyPack3),
            new("GemPack1", Art.UiShop.GemPack1),
            new("GemPack2", Art.UiShop.GemPack2),
            new("GemPack3", Art.UiShop.GemPack3),
            new("GemPack4", Art.UiShop.GemPack4),
            new("GemPack5", Art.UiShop.GemPack5),
            new("GemPack6", Art.UiShop.GemPack6),
        ],
    };

    /// <summary>
    /// The star count is the enum's number plus one, so a grade numbered 4 gets 5 stars.
    /// Renumbering Rarity therefore changes the stars as well.
    /// </summary>
    private static RarityInfo Grade(Rarity rarity, Color color) =>
        new() { _rarity = rarity, _starNumber = (int)rarity + 1, _starIcon = Art.Icons.Star, _color = color };
}
