/*
 * Works out which costume still needs attention and which control brings that one step nearer.
 * Project picks it from the owned costumes, and ScreenHabits opens the wardrobe while HasPlans
 * holds. NextControl then names one control per call, going by which panels are open, so no
 * progress is stored between calls.
 */
namespace Noren.Playtest.Playing;

/// <summary>Wears the best costume of each slot and feeds it the spares.</summary>
internal static class Dresser
{
    public static bool HasPlans => Project is not null;

    private static IReadOnlyList<CostumeItemData> Owned => CostumeManager.Instance.OwnedCostumes;

    /// <summary>
    /// Grade outweighs level, and being worn only settles a tie, so two equal costumes are not
    /// swapped back and forth.
    /// </summary>
    private static CostumeItemData? Project => Owned
        .GroupBy(costume => costume.CostumeType)
        .Select(slot => slot.MaxBy(costume => (costume.CostumeGrade, costume.CurrentLevel, costume.IsEquipped))!)
        .FirstOrDefault(best => !best.IsEquipped || Spare(best) is not null);

    public static Component? NextControl(UI_Panel_Costume wardrobe)
    {
        var details = wardrobe.uiPanelCostumeInfo;
        var upgrade = details.uiPanelCostumeUpgrade;
        var project = Project;
        if (!details.IsActiveAndEnabled)
            return project is null ? ScreenHabits.Cross(wardrobe) : Cell<UI_Panel_CostumeInventoryItem>(wardrobe, project);
        // Details of another costume, or of a finished one, are closed from the innermost panel
        // outwards.
        if (project is null || details._costumeItemData != project)
            return ScreenHabits.Cross(upgrade.IsActiveAndEnabled ? upgrade : details);
        if (!upgrade.IsActiveAndEnabled)
            return project.IsEquipped ? details.enhancementButton : details.equipButton;
        return upgrade.upgradeButton_EnoughRedGem.IsActiveAndEnabled
            ? upgrade.upgradeButton_EnoughRedGem
            : Cell<UI_Panel_CostumeUpgradeItem>(upgrade, Spare(project));
    }

    /// <summary>
    /// A costume at its top level takes no spares, and a spare whose cost exceeds the red gems is
    /// passed over.
    /// </summary>
    private static CostumeItemData? Spare(CostumeItemData worn) => worn.CurrentLevel == worn.MaxLevel
        ? null
        : Owned.FirstOrDefault(spare => worn.CanConsume(spare) && CostumeManager.UpgradeCost(spare.MaterialValue) <= Village.Record.RedGem);

    private static T? Cell<T>(Component screen, CostumeItemData? costume) where T : CostumeCell =>
        screen.GetComponentsInChildren<T>().Find(cell => cell.CostumeItemData == costume);
}
