/*
 * Item kinds, which GetItemTypeFromId parses from configured names, so renaming a member breaks
 * that match.
 */
namespace RuraDe;

public enum ItemType
{
    None = 0,
    Token = 1,
    Gem = 2,
    Coin = 3,
    Exp = 4,
    Energy = 10,
    BattlePass = 11,
    BattlePassLevel = 12,
    BattlePassExp = 13,
    BattlePassPlus = 14,
    Booster = 50,
    AgentTime = 100,
}
