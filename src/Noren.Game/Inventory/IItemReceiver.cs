namespace Noren.Game.Inventory;

public interface IItemReceiver
{
    /// <summary>Where sent items start; none for a receiver that never sends.</summary>
    Transform? SenderTransform { get; }

    /// <summary>Where received items land.</summary>
    Transform ReceiverTransform { get; }

    void ReceiveItemThroughTransfer(string itemType, int count, Vector2 currentSenderPosition);
    bool HasMatchingItem(string key);
    bool CanReceiveItem();
}
