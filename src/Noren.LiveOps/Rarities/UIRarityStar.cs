using Tavro.Utils;

namespace Noren.LiveOps.Rarities;

/// <summary>The stars of a grade; none for a grade that the database lacks.</summary>
public sealed class UIRarityStar : Component
{
    [Designer] internal ListItemGenerator _starGenerator = null!;
    [Designer] internal RarityDatabase _rarityDB = null!;

    public void Setup(Rarity rarity)
    {
        var info = _rarityDB.GetInfo(rarity);
        foreach (var star in _starGenerator.Setup<UIRarityStarItem>(info?.StarNumber ?? 0))
            star.SetStar(info?.StarIcon);
    }
}
