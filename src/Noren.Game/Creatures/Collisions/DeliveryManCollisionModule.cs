namespace Noren.Game.Creatures;

public interface IDeliveryManCollisionModule : IWorkerCollisionModule;

public sealed class DeliveryManCollisionModule(INPCProperty stats) : WorkerCollisionModule(stats), IDeliveryManCollisionModule
{
    /// <summary>Never raised: a delivery man does not queue at the desk.</summary>
    public event Action<IPaymentZone, bool>? OnTriggerPaymentZone
    {
        add { }
        remove { }
    }

    /// <summary>Never raised: a delivery man does not leave the village.</summary>
    public event Action<ISpawnZone, bool>? OnTriggerSpawnZone
    {
        add { }
        remove { }
    }

    protected override void Connect(INPCTradeZone zone)
    {
        Log.Info($"[CompleteWaitForTrigger] Entering trade zone: {zone}");
        base.Connect(zone);
    }
}
