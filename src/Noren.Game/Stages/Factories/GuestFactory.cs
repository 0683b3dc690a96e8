/*
 * Lends guests from a pool and takes them back. GetGuest hands the guest a callback with which it
 * ends its own visit, while ReturnGuest lets other code end it without notifying anyone.
 */
namespace Noren.Game.Stages;

public interface IGuestFactory
{
    GuestDataSO GuestDataSo { get; }

    IGuest GetGuest(Vector2 startPosition, Action<IGuest>? onReturn);

    void ReturnGuest(Guest guest);
}

public sealed class GuestFactory(IItemFactory itemFactory)
    : NPCFactory<IGuest, GuestDataSO>(PoolKey, DefaultPoolSize, MaxPoolSize, DataManager.Instance.GuestDataSo, itemFactory), IGuestFactory
{
    public const string PoolKey = "GuestPool";
    private const int DefaultPoolSize = 60;
    private const int MaxPoolSize = 100;

    public GuestDataSO GuestDataSo => DataManager.Instance.GuestDataSo;

    public IGuest GetGuest(Vector2 startPosition, Action<IGuest>? onReturn)
    {
        var guest = Take();
        guest.Initialize(startPosition, GoHome, GetRandomSprites(GuestDataSo.CreatureSprites));
        return guest;

        // The guest is back in the pool before onReturn runs, so the listener should only drop its
        // reference.
        void GoHome()
        {
            Return(guest);
            onReturn?.Invoke(guest);
        }
    }

    public void ReturnGuest(Guest guest) => Return(guest);
}
