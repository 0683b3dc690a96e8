/*
 * Sells and draws costume boxes. A click on the gacha button reports the quest and calls
 * ActivateCostumeGacha, which takes the price, has GetRandomItem add the drawn clones to the owned
 * list, then sorts, saves and shows them. The first box is fixed; later ones follow the counts and
 * the rare chance in _box, which CacheCostumes must have filled.
 */
namespace Noren.Game.Costumes;

public sealed partial class CostumeManager
{
    private const int GachaPrice = 10;

    /// <summary>The first box dresses every slot and leaves a spare for the upgrade lesson.</summary>
    private static readonly int[] FirstDraw = [0, 0, 2, 4, 6];

    private CostumeBox _box;

    public void ActivateCostumeGacha()
    {
        CurrencyManager.Instance.RemoveCurrency(ECurrencyType.Diamond, GachaPrice, eAnalyticItem.GachaCostume);
        // This list keeps the draw order for the screen, whatever the sort below does to the owned
        // list.
        var drawn = GetRandomItem(_box.CommonDraws, _box.RareRolls);
        SortCostumeItems();
        SaveCostumeData();
        Hud.UI_Panel_Costume_Gacha.Activate(drawn);
    }

    /// <summary>Draws a box into the owned list and gives its costumes in draw order.</summary>
    public List<CostumeItemData> GetRandomItem(int maxCommonGet, int maxRareGet)
    {
        // The flag is true once the first box has been drawn. Until then both counts are ignored
        // and FirstDraw picks by position in the common catalogue, which therefore needs at least
        // seven entries, and reordering its table rows changes the gift.
        List<CostumeItemData> drawn = Record.InitialCostumeGacha
            ? [.. Draw(maxCommonGet, maxRareGet).OfType<CostumeItemData>()]
            : [.. FirstDraw.Select(position => _cachedCommonCostumes[position].Clone())];
        Record.InitialCostumeGacha = true;
        _currentCostumeItemData.AddRange(drawn);
        SaveCostumeData();
        return drawn;
    }

    public CostumeItemData? GetNormalItem() => PickFrom(_cachedCommonCostumes);

    public CostumeItemData? GetRareItem() => PickFrom(_cachedRareCostumes);

    private void HandleOnClickGachaButton()
    {
        ReportQuest(EQuestType1.Open);
        ActivateCostumeGacha();
    }

    private IEnumerable<CostumeItemData?> Draw(int commonDraws, int rareRolls)
    {
        for (var i = 0; i < commonDraws; i++)
            yield return GetNormalItem();
        // A roll up to and including RarePercent is rare: at 5, a 5 is rare and a 6 is common. If
        // the chosen catalogue is empty the roll yields null, which GetRandomItem leaves out, so
        // the box holds fewer costumes.
        for (var i = 0; i < rareRolls; i++)
            yield return Chance.Range(1, 101) <= _box.RarePercent ? GetRareItem() : GetNormalItem();
    }

    /// <summary>
    /// Gives a clone, because an owned costume gains levels and is worn while the catalogue entry
    /// must stay as the table has it.
    /// </summary>
    private static CostumeItemData? PickFrom(List<CostumeItemData> catalogue) =>
        catalogue.Count == 0 ? null : Chance.Pick(catalogue).Clone();
}
