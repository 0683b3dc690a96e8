/*
 * Sells and upgrades a lodging and staffs it up to the number that its stats allow.
 * RegisterReference creates those stats and must run before SpawnDeliveryMan reads them. A call to
 * SpawnDeliveryMan hires one man at most, so several vacancies need several calls.
 */
namespace Noren.Game.Buildings;

public interface IDeliveryLodging;

public sealed record DeliveryLodgingDefaultSetting(Transform UnlockZone_Player, Transform UpgradeZone_Player, Animator? Animator);

/// <summary>Employs the delivery men, who carry bowls from the kitchens to the stands.</summary>
public sealed class DeliveryLodging : UnlockableBuildingZone, IDeliveryLodging
{
    [Designer] public DeliveryLodgingDefaultSetting DefaultSetting = null!;

    /// <summary>
    /// Holds this lodging's own men, apart from the village's set, so that its limit does not count
    /// men from elsewhere.
    /// </summary>
    private readonly HashSet<IDeliveryMan> _currentSpawnedDeliveryMen = [];
    private DeliveryLodgingStatsModule _stats = null!;

    public override Animator? Animator => DefaultSetting.Animator;

    public override void RegisterReference(ItemFactory itemFactory)
    {
        _stats = new DeliveryLodgingStatsModule(DataManager.Instance.DeliveryLodgingDataSo);
        VolatileDataManager.Instance.DeliveryLodgingStatsModule = _stats;
        BuildingKey = _stats.BuildingKey;

        var pad = DefaultSetting.UnlockZone_Player;
        // This inventory is there to collect the price; no trade zone is opened on it.
        OfferForSale(pad, new DeliveryLodgingInventoryModule(null, pad, itemFactory, _stats, InputItemKey, OutputItemKey));
        OfferUpgrades(DefaultSetting.UpgradeZone_Player, _stats);
    }

    /// <summary>Hires one more delivery man if the lodging is short of them.</summary>
    public void SpawnDeliveryMan(ICreatureController creatureController, HashSet<IDeliveryMan> villageDeliveryMen)
    {
        // The cast drops the fraction, so a value of 2.9 allows two men. The limit is read on each
        // call, so an upgrade opens a vacancy without further notice.
        if (!IsUnlocked || _currentSpawnedDeliveryMen.Count >= (int)_stats.CurrentBuildingOption2Value)
            return;

        var deliveryMan = creatureController.GetDeliveryMan(Transform.Position);
        _currentSpawnedDeliveryMen.Add(deliveryMan);
        villageDeliveryMen.Add(deliveryMan);
    }
}
