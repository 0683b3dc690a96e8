/*
 * Keeps two sets of costumes: catalogue entries read from the tables, split by grade, and the
 * player's own clones of them. RegisterReference builds the catalogue and card pictures, restores
 * the owned list from the save record, and then hands both to the panels and hooks up the buttons.
 * After that, drawing, equipping and upgrading change the owned list and write it back through
 * SaveCostumeData. The save holds names and progress, so the catalogue must be ready before
 * loading.
 */
namespace Noren.Game.Costumes;

/// <summary>The costume catalogue and the player's own costumes, rebuilt from the tables and the save record with every stage.</summary>
public sealed partial class CostumeManager : Singleton<CostumeManager>
{
    private const string QuestSubject = "Quest";

    private static readonly Comparer<CostumeItemData> DisplayOrder = Comparer<CostumeItemData>.Create((a, b) =>
    {
        // The operands are swapped to sort downwards: true comes before false, and higher enum
        // values before lower ones. Reordering the members of either enum therefore changes the
        // display.
        var rank = (b.IsEquipped, b.CostumeGrade, b.CostumeType).CompareTo((a.IsEquipped, a.CostumeGrade, a.CostumeType));
        // Names keep the normal operand order and so run upwards.
        return rank != 0 ? rank : string.Compare(a.CostumeName, b.CostumeName, StringComparison.InvariantCulture);
    });

    /// <summary>
    /// Templates in table order. Hand out clones, since a change to an entry would show in later
    /// draws and loads.
    /// </summary>
    private List<CostumeItemData> _cachedCommonCostumes = [];
    private List<CostumeItemData> _cachedRareCostumes = [];
    private Dictionary<ECostumeGrade, Sprite> _backgroundImageCache = [];
    private CardFronts _frontGroundImageCache = new();
    /// <summary>
    /// The costume panel is handed this very list at registration. Sorting, drawing and consuming
    /// change it in place; LoadCostumeData replaces it, and so must run before the panel is
    /// registered.
    /// </summary>
    private List<CostumeItemData> _currentCostumeItemData = [];

    /// <summary>In display order.</summary>
    public IReadOnlyList<CostumeItemData> OwnedCostumes => _currentCostumeItemData;

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    private static UI_Panel_Main Hud => UIManager.Instance.UI_Panel_Main;

    public void RegisterReference()
    {
        // Loading looks up saved names in the catalogue, so this comes first.
        CacheCostumes(new CostumeTables(DataManager.Instance));
        CacheGachaBackgroundSprites(DataManager.Instance);
        LoadCostumeData();

        Hud.UI_Panel_Costume_Gacha.RegisterReference(_backgroundImageCache, _frontGroundImageCache);
        Hud.UI_Panel_Costume.RegisterReference(_frontGroundImageCache, _currentCostumeItemData);
        Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha.OnClickButton += HandleOnClickGachaButton;
        Hud.UI_Panel_MainButtons.UI_Button_CostumePanel.OnClick.AddListener(ActivateCostumePanel);
    }

    public void ActivateCostumePanel() => Hud.UI_Panel_Costume.Activate();

    /// <summary>Worn costumes first, then the rare ones, then by slot from weapon to clothes, then by name.</summary>
    public void SortCostumeItems() => _currentCostumeItemData.Sort(DisplayOrder);

    /// <summary>
    /// Writes a fresh list of snapshots, so later changes to a costume reach the record only
    /// through another call.
    /// </summary>
    public void SaveCostumeData() => Record.CurrentCostumes = _currentCostumeItemData.ConvertAll(costume => new CostumeDataSerializable
    {
        CostumeName = costume.CostumeName,
        CurrentLevel = costume.CurrentLevel,
        CurrentExp = costume.CurrentExp,
        IsEquipped = costume.IsEquipped,
    });

    private void CacheCostumes(CostumeTables tables)
    {
        // A lookup gives an empty sequence for a grade without costumes, so the lists below end up
        // empty instead of failing.
        var byGrade = tables.ReadCostumes().ToLookup(costume => costume.CostumeGrade);
        _cachedCommonCostumes = [.. byGrade[ECostumeGrade.Common]];
        _cachedRareCostumes = [.. byGrade[ECostumeGrade.Rare]];
        _box = tables.ReadBox();
    }

    private void CacheGachaBackgroundSprites(DataManager data)
    {
        _backgroundImageCache = [];
        // TryAdd keeps the first picture when a grade is listed twice; the fronts below do the
        // same for slot and grade.
        foreach (var back in data.CostumeBackBackgroundSpriteSO.CostumeBackBackgroundSprites)
            _backgroundImageCache.TryAdd(back.Grade, back.Sprite);

        _frontGroundImageCache = new CardFronts();
        foreach (var front in data.CostumeFrontBackgroundSpriteSo.CostumeFrontBackgroundSprites)
            _frontGroundImageCache.TryAdd((front.Type, front.Grade), front.Sprite);
    }

    private void LoadCostumeData()
    {
        // The registry outlives the stage: without this, every stage change would add the options once more.
        VolatileDataManager.Instance.EquippedCostumes.Clear();
        VolatileDataManager.Instance.CostumeEquipmentOption.Clear();

        _currentCostumeItemData = [];
        foreach (var saved in Record.CurrentCostumes)
        {
            // The name is the key between save and catalogue: commons are searched first, and the
            // first match wins. A saved name that matches nothing is left out of the owned list.
            var known = _cachedCommonCostumes.Concat(_cachedRareCostumes).FirstOrDefault(entry => entry.CostumeName == saved.CostumeName);
            if (known?.Clone() is not { } costume)
                continue;

            // The tables may have lost levels since this was saved.
            costume.CurrentLevel = Math.Clamp(saved.CurrentLevel, 1, costume.MaxLevel);
            // Taken over as saved, even when the level was clamped; GainExp settles any surplus at
            // the next gain.
            costume.CurrentExp = saved.CurrentExp;
            _currentCostumeItemData.Add(costume);
            // Wear reads the level for the stats, so it follows the restored progress. If two
            // saved costumes claim one slot, the later one keeps it.
            if (saved.IsEquipped)
                Wear(costume);
        }
    }

    private static void ReportQuest(EQuestType1 deed) => QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(deed, QuestSubject, 1);
}
