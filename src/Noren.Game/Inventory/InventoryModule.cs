/*
 * Keeps the stock, the number of items on their way to it and the pace of sending, and leaves to
 * subclasses what to send and what a landed item means. Both receive methods raise _incoming and
 * get an item from the factory; one lets it fly and has Receive called on landing, the other calls
 * Receive at once. Update only calls SendItem, so a subclass has to check IsReadyToSend itself and
 * call SetLastSendTime after a send.
 */
namespace Noren.Game.Inventory;

/// <summary>A stock of counts by item key, filled by items that fly in one at a time.</summary>
public abstract class InventoryModule : IInventoryModule
{
    protected const float SendItemInterval = 0.1f;
    protected const float SendMoneyInterval = 0.015f;

    /// <summary>The items that a creature carries in plain sight.</summary>
    protected readonly Stack<IItem> spawnedItemStack = new();

    private readonly Action<IItem> _receive;
    private double _lastSendTime;
    private int _incoming;

    protected InventoryModule() => _receive = Receive;

    public event Action? OnInventoryCountChanged;

    public int TempMoney { get; set; }

    public bool IsItemReceiving
    {
        get => _incoming > 0;
        // Setting true never lowers the count: 3 stays 3, and 0 becomes 1. Setting false drops it
        // to 0 whatever is still in the air.
        set => _incoming = value ? Math.Max(1, _incoming) : 0;
    }

    public abstract IItemFactory ItemFactory { get; }
    public abstract int MaxInventorySize { get; }
    public abstract Transform SenderTransform { get; }
    public abstract Transform ReceiverTransform { get; }

    public int CurrentInventorySize
    {
        get
        {
            var total = 0;
            foreach (var (_, count) in Inventory)
                total += count;
            return total;
        }
    }

    protected abstract Dictionary<string, int> Inventory { get; set; }

    public abstract void Initialize();

    public void Update() => SendItem();

    /// <summary>
    /// Looks at the key alone and would match an entry with a count of 0, which is why RemoveItem
    /// drops the key with its last unit.
    /// </summary>
    public bool HasMatchingItem(string key) => Inventory.ContainsKey(key);

    /// <summary>Every item on its way has a place kept for it, or a quick sender would overfill the stock.</summary>
    public bool CanReceiveItem() => CurrentInventorySize + _incoming < MaxInventorySize;

    public void ReceiveItemThroughTransfer(string itemType, int count, Vector2 currentSenderPosition)
    {
        _incoming++;
        ItemFactory.GetItem(itemType, count, currentSenderPosition, true).Transfer(currentSenderPosition, ReceiverTransform, _receive);
    }

    public void ReceiveItemNoThroughTransfer(string itemType, int count)
    {
        // Receive lowers the count by one, so it is raised here even without a flight; otherwise,
        // with one other item in the air, 1 would fall to 0 and free that item's place.
        _incoming++;
        Receive(ItemFactory.GetItem(itemType, count, ReceiverTransform.Position, true));
    }

    /// <summary>Takes one unit out of the stock.</summary>
    public virtual void RemoveItem(string itemKey)
    {
        // An unknown key changes nothing and raises no event.
        if (!Inventory.TryGetValue(itemKey, out var count))
            return;

        if (count > 1)
            Inventory[itemKey] = count - 1;
        else
            Inventory.Remove(itemKey);
        OnInventoryCountChanged?.Invoke();
    }

    protected abstract void SendItem();

    protected abstract void OnItemReceived(string inputItemKey, IItem item);

    /// <returns>Whether the stock held the key already.</returns>
    protected bool AddItem(string itemKey, int count)
    {
        var wasPresent = Inventory.TryGetValue(itemKey, out var held);
        // An absent key leaves held at 0. The sum is taken as a long and clamped, so int.MaxValue
        // plus 1 stays int.MaxValue instead of turning negative.
        Inventory[itemKey] = int.CreateSaturating((long)held + count);
        OnInventoryCountChanged?.Invoke();
        return wasPresent;
    }

    protected void PushSpawnedItem(Transform receiveTransform, IItem item, bool isVisible)
    {
        item.Transform.SceneObject.SetActive(isVisible);
        item.Transform.Rotation = 0;
        item.Transform.SetParent(receiveTransform, keepWorldPose: true);
        spawnedItemStack.Push(item);
    }

    protected IItem? PopSpawnedItem() => spawnedItemStack.TryPop(out var item) ? item : null;

    /// <summary>
    /// After a send at 2.0, money may go again from about 2.015 and goods from about 2.1.
    /// </summary>
    protected bool IsReadyToSend(bool isTargetTypeMoney) =>
        Time.Now >= _lastSendTime + (isTargetTypeMoney ? SendMoneyInterval : SendItemInterval);

    protected void SetLastSendTime() => _lastSendTime = Time.Now;

    private void Receive(IItem item)
    {
        OnItemReceived(item.Type, item);
        // Kept from going below 0, since IsItemReceiving may have been set to false while items
        // were in the air, and those still land here.
        _incoming = Math.Max(0, _incoming - 1);
    }
}
