/*
 * Reports the player's zones through events, whose flag is true for being in the zone and false
 * for leaving it.
 */
namespace Noren.Game.Creatures;

public interface IPlayerCollisionModule : ICollisionModule
{
    event Action<ITradeZone, bool>? OnTriggerTradeZone;

    event Action<IPaymentZone, bool>? OnTriggerPaymentZone;

    event Action<IUnlockZone, bool>? OnTriggerUnlockZone;

    event Action<IUpgradeZone, bool>? OnTriggerUpgradeZone;

    event Action<bool>? OnTriggerHuntingZone;

    bool IsInUpgradeZone { get; }

    IHuntingZone? CurrentHuntingZone { get; }

    /// <summary>
    /// Needed each frame, because the wait on a trade zone is counted here.
    /// </summary>
    void Update();
}
