/*
 * Names the villager kinds, which a trade zone checks before a worker may trade.
 */
namespace Noren.Game.Creatures;

public enum ENPCType
{
    Guest,
    DeliveryMan,
    Hunter,
    Cashier,
}
