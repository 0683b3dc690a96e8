/*
 * Connects a zone to a building's inventories and remembers which item it takes, leaving the
 * transfers to the base class. PlayerUnlockZone adds two designer switches that state what the
 * player may do there.
 */
namespace Noren.Game.Zones;

/// <summary>Takes items for a building like a trade zone, but knows no price.</summary>
public abstract class UnlockZone : BuildingInventoryZone, IUnlockZone
{
    public string InputItemKey { get; private set; } = "";

    /// <summary>
    /// Must run before any transfer. Unlike TradeZone it requires a sender inventory and an item
    /// key.
    /// </summary>
    public void RegisterReference(
        Transform receiverTransform,
        IBuildingInventoryModule buildingReceiverInventoryModule,
        IBuildingInventoryModule buildingSenderInventoryModule,
        string buildingKey,
        string inputItemKey)
    {
        Connect(receiverTransform, buildingReceiverInventoryModule, buildingSenderInventoryModule, buildingKey);
        InputItemKey = inputItemKey;
    }
}

public sealed class PlayerUnlockZone : UnlockZone, IPlayerUnlockZone
{
    /// <summary>
    /// Both switches are off by default, which makes CheckAccessorPlayer false until one is set.
    /// </summary>
    [Designer] internal bool _inputAccessPlayer;
    [Designer] internal bool _outputAccessPlayer;

    public bool CheckInputAccessorPlayer() => _inputAccessPlayer;

    public bool CheckOutputAccessorPlayer() => _outputAccessPlayer;

    public bool CheckAccessorPlayer() => _inputAccessPlayer || _outputAccessPlayer;
}
