/*
 * Holds a building's stock as counts per item key and hands it to the receiver at the head of a
 * priority queue. Receivers join and leave through RegisterItemReceiver, and SendItem serves the
 * head without removing it, so the same one is served until it leaves or another takes its place.
 * Goods go out one at a time, money in chunks whose size depends on how often that receiver has
 * been paid. Subclasses decide what a landed item does, and may bind the stock to the save record
 * with KeepStockIn.
 */
namespace Noren.Game.Inventory;

/// <summary>A building's stock, handed out to the head of a line in which the player comes before everyone else.</summary>
public abstract class BuildingInventoryModule(
    Transform senderTransform,
    Transform receiverTransform,
    IItemFactory itemFactory,
    BuildingStatsModule? buildingStatsModule,
    string? inputItemKey,
    string? outputItemKey) : InventoryModule, IBuildingInventoryModule
{
    private readonly BuildingStatsModule? _buildingStatsModule = buildingStatsModule;
    private readonly PriorityQueue<ICreatureItemReceiver> _itemReceiverQueue = new();
    /// <summary>
    /// Payouts made to each receiver since it joined the line; leaving drops the entry, so a
    /// receiver that comes back starts from zero.
    /// </summary>
    private readonly Dictionary<ICreatureItemReceiver, int> _sendTransactionCounts = [];

    public event Action<int>? OnUpdateStackedItem;

    public override Transform SenderTransform => senderTransform;
    public override Transform ReceiverTransform => receiverTransform;
    public override IItemFactory ItemFactory => itemFactory;
    public override int MaxInventorySize => _buildingStatsModule?.MaxInventorySize ?? 0;

    public string? InputItemKey => inputItemKey;
    public string? OutputItemKey => outputItemKey;
    public string? BuildingKey => _buildingStatsModule?.BuildingKey;
    public EBuildingType? BuildingType => _buildingStatsModule?.BuildingType;

    protected static ES3Saver Record => GameManager.Instance.ES3Saver;

    protected override Dictionary<string, int> Inventory { get; set; } = [];

    public override void Initialize()
    {
        // Inventory is cleared in place, so after KeepStockIn this empties the entry in the save
        // record as well.
        _itemReceiverQueue.Clear();
        Inventory.Clear();
    }

    public int GetItemCount(string key) => Inventory.GetValueOrDefault(key);

    public bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register)
    {
        if (!register)
        {
            _itemReceiverQueue.Remove(itemReceiver);
            _sendTransactionCounts.Remove(itemReceiver);
            return true;
        }

        // A second registration is refused, which keeps each receiver in the line once.
        if (_itemReceiverQueue.Contains(itemReceiver))
            return false;

        _itemReceiverQueue.Enqueue(itemReceiver, (int)itemReceiver.CreatureType);
        return true;
    }

    /// <summary>
    /// Keeps the stock in the save record. The module stays with this entry, so what lands after a stage change has emptied the
    /// record cannot leak into the next stage.
    /// </summary>
    protected void KeepStockIn(Dictionary<string, Dictionary<string, int>> stocks, string key)
    {
        // TryAdd leaves an existing entry alone, so stock already in the record carries on.
        stocks.TryAdd(key, []);
        Inventory = stocks[key];
    }

    protected override void SendItem()
    {
        // The count check also guarantees that the key exists, which SendMoney relies on when it
        // indexes Inventory directly.
        if (_itemReceiverQueue.Count == 0 || OutputItemKey is not { } key || GetItemCount(key) <= 0)
            return;

        if (key == ItemKeys.Money)
            SendMoney(_itemReceiverQueue.Peek());
        else
            SendGoods(_itemReceiverQueue.Peek(), key);
    }

    protected void SendGoods(IItemReceiver receiver, string key)
    {
        if (!IsReadyToSend(isTargetTypeMoney: false) || !receiver.CanReceiveItem())
            return;

        receiver.ReceiveItemThroughTransfer(key, 1, SenderTransform.Position);
        RemoveItem(key);
        OnUpdateStackedItem?.Invoke(CurrentInventorySize);
        // Set only after a real transfer, so a full receiver does not restart the wait.
        SetLastSendTime();
    }

    /// <summary>Adds a landed item to the stock and pools it.</summary>
    protected void Store(string key, IItem item)
    {
        // The count is read before the item goes back to the factory.
        AddItem(key, item.Count);
        ItemFactory.ReturnItem(item);
        OnUpdateStackedItem?.Invoke(CurrentInventorySize);
    }

    private void SendMoney(ICreatureItemReceiver receiver)
    {
        if (!IsReadyToSend(isTargetTypeMoney: true))
            return;

        var chunk = GetProgressiveCoinAmount(receiver, Inventory[ItemKeys.Money]);
        receiver.ReceiveItemThroughTransfer(ItemKeys.Money, chunk, SenderTransform.Position);
        Inventory[ItemKeys.Money] -= chunk;
        OnUpdateStackedItem?.Invoke(Inventory[ItemKeys.Money]);
        SetLastSendTime();
    }

    private int GetProgressiveCoinAmount(ICreatureItemReceiver receiver, int targetAmount)
    {
        // The first three payouts to one receiver pass 0, 1 and 2 as sent.
        var sent = _sendTransactionCounts.GetValueOrDefault(receiver);
        _sendTransactionCounts[receiver] = sent + 1;
        return DataManager.Instance.CalculateProgressiveCoinAmount(Record.CurrentStageLevel, sent, targetAmount);
    }
}
