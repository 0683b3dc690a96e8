/*
 * Lists the kinds of battle participant for a weapon's designer-set tags.
 */
namespace Noren.Game.Combat;

public enum EBattleTag
{
    Monster,
    Player,
    Structure,
}
