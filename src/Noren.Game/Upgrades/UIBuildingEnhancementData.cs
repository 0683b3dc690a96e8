/*
 * Collects the texts, icons, levels, costs and click actions of one upgrade panel in a single
 * mutable object. BuildingPanelSheet.Read creates it with the titles, icons and sprite indexes;
 * the remaining properties keep their defaults until other code sets them.
 */
namespace Noren.Game.Upgrades;

/// <summary>Everything that the upgrade panel shows of one building. The indexes name inline sprites.</summary>
public sealed record UIBuildingEnhancementData
{
    public string PanelTitle { get; set; } = "";
    public Sprite? Slot1Icon { get; set; }
    public Sprite? Slot2Icon { get; set; }
    public Sprite? Slot3Icon { get; set; }
    public string Slot1Title { get; set; } = "";
    public string Slot2Title { get; set; } = "";
    public string Slot3Title { get; set; } = "";
    public string Slot1Category1Title { get; set; } = "";
    public string Slot1Category2Title { get; set; } = "";

    public int Option1TextIconIndex { get; set; }
    public int Option2TextIconIndex { get; set; }
    public int RequiredGoldForUpgradeOption1IconIndex { get; set; }
    /// <summary>
    /// Comes from the Cost2InlineIcon column. Despite the name, the price beside it is paid in
    /// gold.
    /// </summary>
    public int RequiredRedGemForUpgradeOption2IconIndex { get; set; }
    public int RequiredBuildingLevelToUpgradeOption2LevelIndex { get; set; }

    /// <summary>
    /// Floats, because the options of some buildings are seconds and those of others are counts,
    /// such as cashiers.
    /// </summary>
    public float CurrentBuildingOption1Value { get; set; }
    public float CurrentBuildingOption2Value { get; set; }
    public float NextBuildingOption1Value { get; set; }
    public float NextBuildingOption2Value { get; set; }

    public int CurrentBuildingLevel { get; set; }
    public int CurrentBuildingOption1Level { get; set; }
    public int CurrentBuildingOption2Level { get; set; }
    public int MaxBuildingOption1Level { get; set; }
    public int MaxBuildingOption2Level { get; set; }

    public int RequiredGoldToUpgradeOption1Level { get; set; }

    /// <summary>Paid in gold, like option 1.</summary>
    public int RequiredRedGemToUpgradeOption2Level { get; set; }

    public int RequiredBuildingLevelToUpgradeOption2Level { get; set; }

    /// <summary>
    /// Both actions are null until assigned, and BuildingPanelSheet.Read does not assign them.
    /// </summary>
    public Action? OnClickUpgradeButtonForBuildingOption1 { get; set; }
    public Action? OnClickUpgradeButtonForBuildingOption2 { get; set; }
}
