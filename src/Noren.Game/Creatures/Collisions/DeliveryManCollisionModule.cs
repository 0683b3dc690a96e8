namespace Noren.Game.Creatures;

public interface IDeliveryManCollisionModule : IWorkerCollisionModule;

public sealed class DeliveryManCollisionModule(INPCProperty stats) : WorkerCollisionModule(stats), IDeliveryManCollisionModule
{
    protected override void Connect(INPCTradeZone zone)
    {
        Log.Info($"[CompleteWaitForTrigger] Entering trade zone: {zone}");
        base.Connect(zone);
    }
}
