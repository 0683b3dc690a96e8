/*
 * Names the zone kind that collision modules pass when they look up a collider's zone.
 */
namespace Noren.Game.Creatures;

public enum ECollisionType
{
    None,
    TradeZone,
    UpgradeZone,
    HuntingZone,
    SpawnZone,
    PaymentZone,
    UnlockZone,
}
