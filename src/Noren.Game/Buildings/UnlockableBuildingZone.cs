/*
 * Holds the sale and unlocking that purchasable buildings share. A subclass sets BuildingKey and
 * then calls OfferForSale, which fetches the unlock module behind the state properties and
 * subscribes to the money that the inventory receives. Each payment adds to the module's total,
 * and reaching the price makes the building active.
 */
namespace Noren.Game.Buildings;

public interface IUnlockableBuildingZoneProperty : IBuildingZone, IInitializable, IUnlockZoneProperty;

/// <summary>A building that is only a site until its price has been paid.</summary>
public abstract class UnlockableBuildingZone : BuildingZone, IUnlockableBuildingZoneProperty
{
    /// <summary>
    /// Null until OfferForSale has run, so the properties below and Initialize must not be used
    /// earlier.
    /// </summary>
    public UnlockZoneModule UnlockZoneModule { get; private set; } = null!;
    public EUnlockZoneType UnlockZoneType => UnlockZoneModule.UnlockZoneType;
    public EActiveStatus ActiveStatus => UnlockZoneModule.ActiveStatus;
    public int RequiredGoldForUnlock => UnlockZoneModule.RequiredGoldForUnlock;
    public bool IsUnlocked => ActiveStatus == EActiveStatus.Active;

    public int CurrentGoldForUnlock
    {
        get => UnlockZoneModule.CurrentGoldForUnlock;
        set => UnlockZoneModule.CurrentGoldForUnlock = value;
    }

    public override void Initialize() => UnlockZoneModule.UpdateViewModel();

    /// <summary>Lets the pad collect the building's price into the given inventory.</summary>
    protected void OfferForSale(Transform pad, UnlockableInventoryModule inventory)
    {
        UnlockZoneModule = SceneObject.Require<UnlockZoneModule>();
        UnlockZoneModule.RegisterReference(BuildingKey);
        pad.SceneObject.Require<TradeZone>().RegisterReference(this, pad, inventory, inventory, BuildingKey, ItemKeys.Money);
        inventory.OnMoneyReceived += HandleOnMoneyReceived;
    }

    /// <summary>
    /// Passes on InputItemKey as it is at the time of the call, so a subclass sets it beforehand.
    /// </summary>
    protected void OpenTrade(Transform zone, IBuildingInventoryModule receiver, IBuildingInventoryModule sender) =>
        zone.SceneObject.Require<TradeZone>()
            .RegisterReference(this, receiver.ReceiverTransform, receiver, sender, BuildingKey, InputItemKey);

    protected void HandleOnMoneyReceived(int value)
    {
        CurrentGoldForUnlock += value;
        UnlockZoneModule.UpdateViewModel();
        // The second condition keeps later money from activating the building again. At a price of
        // 100, payments of 60 and 50 make 110 and activate it; a further payment only raises the
        // total.
        if (CurrentGoldForUnlock >= RequiredGoldForUnlock && !IsUnlocked)
            UnlockZoneModule.SetCurrentState(EActiveStatus.Active);
    }
}
