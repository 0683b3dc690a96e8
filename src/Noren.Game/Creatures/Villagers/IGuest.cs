namespace Noren.Game.Creatures;

public interface IGuest : INPC, IPoolable, IRegisterReference<GuestDataSO, IItemFactory>, IInitializable<Vector2, Action?, CreatureSprite>
{
    /// <summary>Takes a stand, the desk and an exit, or an exit alone.</summary>
    void SetDestinations(List<Destination> route);

    void SetTargetPurchaseQuantity(int quantity);

    /// <summary>Sends the guest on, once it has its purchase and again once it has paid.</summary>
    void CheckNextDestination();

    void Unregister();
}
