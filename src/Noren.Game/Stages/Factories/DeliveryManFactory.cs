/*
 * Lends delivery men from a pool that the base class creates on construction. GetDeliveryMan takes
 * one, then places it and gives it a freshly drawn look, so a reused man need not look as he did
 * before.
 */
namespace Noren.Game.Stages;

public interface IDeliveryManFactory
{
    DeliveryManDataSO DeliveryManDataSo { get; }

    IDeliveryMan GetDeliveryMan(Vector2 startPosition);
}

public sealed class DeliveryManFactory(IItemFactory itemFactory) : NPCFactory<IDeliveryMan, DeliveryManDataSO>(
    PoolKey, DefaultPoolSize, MaxPoolSize, DataManager.Instance.DeliveryManDataSo, itemFactory), IDeliveryManFactory
{
    public const string PoolKey = "DeliveryManPool";
    private const int DefaultPoolSize = 5;
    private const int MaxPoolSize = 5;

    public DeliveryManDataSO DeliveryManDataSo => DataManager.Instance.DeliveryManDataSo;

    public IDeliveryMan GetDeliveryMan(Vector2 startPosition)
    {
        var deliveryMan = Take();
        deliveryMan.Initialize(startPosition, GetRandomSprites(DeliveryManDataSo.CreatureSprites));
        return deliveryMan;
    }
}
