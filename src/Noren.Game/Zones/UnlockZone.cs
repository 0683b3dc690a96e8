namespace Noren.Game.Zones;

/// <summary>Takes items for a building like a trade zone, but knows no price.</summary>
public abstract class UnlockZone : Component, IUnlockZone
{
    private IBuildingInventoryModule _buildingReceiverInventoryModule = null!;
    private IBuildingInventoryModule _buildingSenderInventoryModule = null!;

    public string BuildingKey { get; private set; } = "";
    public string InputItemKey { get; private set; } = "";
    public Transform? SenderTransform => null;
    public Transform ReceiverTransform { get; private set; } = null!;

    public void RegisterReference(
        Transform receiverTransform,
        IBuildingInventoryModule buildingReceiverInventoryModule,
        IBuildingInventoryModule buildingSenderInventoryModule,
        string buildingKey,
        string inputItemKey)
    {
        ReceiverTransform = receiverTransform;
        _buildingReceiverInventoryModule = buildingReceiverInventoryModule;
        _buildingSenderInventoryModule = buildingSenderInventoryModule;
        BuildingKey = buildingKey;
        InputItemKey = inputItemKey;
    }

    public bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register) =>
        _buildingSenderInventoryModule.RegisterItemReceiver(itemReceiver, register);

    public void ReceiveItemThroughTransfer(string itemType, int count, Vector2 currentSenderPosition) =>
        _buildingReceiverInventoryModule.ReceiveItemThroughTransfer(itemType, count, currentSenderPosition);

    public bool HasMatchingItem(string key) => _buildingReceiverInventoryModule.HasMatchingItem(key);

    public bool CanReceiveItem() => _buildingReceiverInventoryModule.CanReceiveItem();
}

public sealed class PlayerUnlockZone : UnlockZone, IPlayerUnlockZone
{
    [Designer] internal bool _inputAccessPlayer;
    [Designer] internal bool _outputAccessPlayer;

    public bool CheckInputAccessorPlayer() => _inputAccessPlayer;

    public bool CheckOutputAccessorPlayer() => _outputAccessPlayer;

    public bool CheckAccessorPlayer() => _inputAccessPlayer || _outputAccessPlayer;
}
