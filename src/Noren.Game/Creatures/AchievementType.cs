/*
 * Tells achievements apart, with None as the value of an unset field.
 */
namespace Noren.Game.Creatures;

public enum AchievementType
{
    None,
    HighestGold,
}
