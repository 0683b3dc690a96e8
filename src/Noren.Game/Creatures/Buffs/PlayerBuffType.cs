/*
 * Selects which player stat a buff multiplies: movement speed or damage.
 */
namespace Noren.Game.Creatures;

public enum PlayerBuffType
{
    Speed,
    Attack,
}
