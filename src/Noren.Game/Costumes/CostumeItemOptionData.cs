/*
 * Defines the bonuses a costume can carry and how they grow with its level.
 */
namespace Noren.Game.Costumes;

/// <summary>
/// CostumeTables matches these names against table cells, so renaming a member here drops its
/// option from the costumes.
/// </summary>
public enum ECostumeOptionType
{
    Player_Power,
    Player_Speed,
    Player_Bag_Size,
    All_Product_Income,
    Tip_Income,
}

public enum ECostumeOptionCalculateType
{
    Sum,
    Percent,
}

/// <summary>One stat that a costume raises while it is worn.</summary>
public sealed record CostumeItemOptionData
{
    public ECostumeOptionType CostumeOptionType;
    public ECostumeOptionCalculateType CostumeOptionCalculateType;
    public float BaseOptionValue;
    public float UpgradeOptionValue;
    public string OptionDescription = "";

    /// <summary>
    /// Level 1 gives the bare base: with a base of 5 and 2 per level, level 3 gives 9.
    /// </summary>
    public float ValueAt(int level) => BaseOptionValue + (UpgradeOptionValue * (level - 1));
}
