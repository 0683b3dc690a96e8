namespace Noren.Game.Inventory;

public interface IInventoryModule : IItemReceiver
{
    event Action? OnInventoryCountChanged;

    /// <summary>Money sent towards this inventory that has not landed yet.</summary>
    int TempMoney { get; set; }

    bool IsItemReceiving { get; set; }
    IItemFactory ItemFactory { get; }
    int MaxInventorySize { get; }
    int CurrentInventorySize { get; }

    void Initialize();
    void ReceiveItemNoThroughTransfer(string itemType, int count);
    void Update();
}
