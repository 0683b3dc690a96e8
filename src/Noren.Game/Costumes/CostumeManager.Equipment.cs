/*
 * Handles wearing and upgrading costumes. Both paths keep three things in step: the IsEquipped
 * flag, the registry of worn costumes by slot, and the stats on the player's costume module. Both
 * end by saving the owned list.
 */
namespace Noren.Game.Costumes;

public sealed partial class CostumeManager
{
    /// <summary>
    /// UpgradeCost rounds the product up, so materials worth 5 experience cost 3 gems.
    /// </summary>
    private const float GemsPerExp = 0.5f;

    private static PlayerCostumeModule Wearer => VolatileDataManager.Instance.Player.PlayerCostumeModule;

    /// <summary>The red gems that it takes to turn materials of that value into experience.</summary>
    public static int UpgradeCost(int materialValue) => (int)MathF.Ceiling(materialValue * GemsPerExp);

    public void Equip(CostumeItemData costume)
    {
        Record.first_costume_equip = true;
        ReportQuest(EQuestType1.Equip);
        Wear(costume);
        // Wearing changes the display order, so the list is sorted before it is saved.
        SortCostumeItems();
        SaveCostumeData();
    }

    /// <summary>Pays for and consumes the materials, and gives their value to the costume as experience.</summary>
    public void Upgrade(CostumeItemData costume, IReadOnlyList<CostumeItemData> materials)
    {
        var exp = materials.Sum(material => material.MaterialValue);
        CurrencyManager.Instance.RemoveCurrency(ECurrencyType.RedGem, UpgradeCost(exp), eAnalyticItem.UpgradeCostume);
        Record.first_costume_upgrade = true;
        ReportQuest(EQuestType1.Upgrade);

        // Option values depend on the level, so a worn costume's stats come off at the old level
        // and go back on after GainExp. Moving GainExp outside this pair would subtract a
        // different amount from what was added.
        if (costume.IsEquipped)
            Wearer.UpdateEquippedCostumeStats(costume, isRemoving: true);
        costume.GainExp(exp);
        if (costume.IsEquipped)
            Wearer.UpdateEquippedCostumeStats(costume, isRemoving: false);

        // Items are compared by reference, so another copy with the same name stays. The display
        // order ignores levels, so no new sort is needed.
        _currentCostumeItemData.RemoveAll(materials.Contains);
        SaveCostumeData();
        AnalyticManager.LogUpgrade(costume.CostumeName, 1, Record.CurrentStageLevel, costume.CurrentLevel);
    }

    /// <summary>
    /// Shared by Equip and loading, so it neither sorts nor saves. Wearing the costume already in
    /// the slot takes its stats off and adds them again, leaving one set.
    /// </summary>
    private static void Wear(CostumeItemData costume)
    {
        var equipped = VolatileDataManager.Instance.EquippedCostumes;
        if (equipped.TryGetValue(costume.CostumeType, out var previous))
        {
            previous.IsEquipped = false;
            Wearer.UpdateEquippedCostumeStats(previous, isRemoving: true);
        }

        costume.IsEquipped = true;
        equipped[costume.CostumeType] = costume;
        Wearer.UpdateEquippedCostumeStats(costume, isRemoving: false);
    }
}
