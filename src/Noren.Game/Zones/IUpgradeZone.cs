/*
 * Signals true when the building's panel should open, false when the player leaves.
 */
namespace Noren.Game.Zones;

public interface IUpgradeZone
{
    event Action<bool>? OnPlayerConnected;
}
