namespace Noren.Game.Creatures;

public interface IWorkerCollisionModule : ICollisionModule
{
    event Action<INPCTradeZone, bool>? OnTriggerTradeZone;

    /// <summary>Asks whether a building key is the one that the worker was sent to.</summary>
    event Func<string, bool>? OnCompareWithTarget;

    /// <summary>Ends the present trade without waiting for the worker to leave its zone.</summary>
    void Disconnect();
}

/// <summary>A worker trades only at the building it was sent to, and walks through every other zone.</summary>
public abstract class WorkerCollisionModule(INPCProperty stats) : CollisionModule, IWorkerCollisionModule
{
    private readonly ENPCType _npcType = stats.NPCType;
    private INPCTradeZone? _tradeZoneZone;

    public event Action<INPCTradeZone, bool>? OnTriggerTradeZone;

    public event Func<string, bool>? OnCompareWithTarget;

    public override void OnTriggerEnter(BoxCollider other) => TryConnect(other);

    // An order can name a building whose zone the worker already stands in, and then no entry would ever come.
    public override void OnTriggerStay(BoxCollider other) => TryConnect(other);

    public override void OnTriggerExit(BoxCollider other)
    {
        if (ZoneOf<INPCTradeZone>(other, ECollisionType.TradeZone) == _tradeZoneZone)
            Disconnect();
    }

    public void Disconnect()
    {
        if (_tradeZoneZone is not { } zone)
            return;

        _tradeZoneZone = null;
        OnTriggerTradeZone?.Invoke(zone, false);
    }

    protected virtual void Connect(INPCTradeZone zone)
    {
        _tradeZoneZone = zone;
        OnTriggerTradeZone?.Invoke(zone, true);
    }

    private void TryConnect(BoxCollider other)
    {
        if (_tradeZoneZone is null
            && ZoneOf<INPCTradeZone>(other, ECollisionType.TradeZone) is { } zone
            && zone.CheckAccessorNPC(_npcType)
            && OnCompareWithTarget?.Invoke(zone.BuildingKey) == true)
            Connect(zone);
    }
}
