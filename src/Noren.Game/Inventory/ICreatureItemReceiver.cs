namespace Noren.Game.Inventory;

/// <summary>A creature's inventory, as it waits in a building's line.</summary>
public interface ICreatureItemReceiver : IItemReceiver
{
    ECreatureType CreatureType { get; }

    void RegisterItemReceiver(ITradeZone zone, bool isConnected);
}
