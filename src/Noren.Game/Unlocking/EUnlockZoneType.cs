/*
 * Separates the two kinds of unlock target, so that UnlockDeposits can pick the matching
 * dictionary of payments.
 */
namespace Noren.Game.Unlocking;

public enum EUnlockZoneType
{
    Building,
    Hunting,
}
