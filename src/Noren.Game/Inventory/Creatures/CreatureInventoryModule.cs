/*
 * Moves goods and gold from a creature to the zones it has joined. Subclasses decide in
 * RegisterItemReceiver whether the creature brings to a zone, takes from it, or both, and Trade
 * acts on that. Each update reaches SendItem, which goes through the joined zones and, once the
 * send interval has passed, pays a chunk of gold or hands over one unit of stock. Giving is driven
 * from here, while for taking the creature only enters its name in the zone's line.
 */
namespace Noren.Game.Inventory;

/// <summary>A creature's bag. It pours into the zones that take something and stands in line at those that hand something out.</summary>
public abstract class CreatureInventoryModule(
    Transform sender, Transform receiver, IInventoryProperty inventoryProperty, IItemFactory itemFactory, ECreatureType type)
    : InventoryModule, ICreatureItemReceiver
{
    private const string WareHouseKey = nameof(EBuildingType.WareHouse);

    protected readonly HashSet<ITradeZone> interactionTradeZones = [];

    /// <summary>
    /// SendItem walks this copy, since a transfer may lead to a zone being joined, and adding to a
    /// HashSet during its own foreach throws.
    /// </summary>
    private readonly List<ITradeZone> _zonesThisFrame = [];
    /// <summary>
    /// Payments made to each zone during the current stay; the entry goes when the creature leaves,
    /// so the next stay counts from 0.
    /// </summary>
    private readonly Dictionary<ITradeZone, int> _sendTransactionCounts = [];

    public ECreatureType CreatureType => type;

    public override IItemFactory ItemFactory => itemFactory;

    public override Transform SenderTransform => sender;

    public override Transform ReceiverTransform => receiver;

    public override int MaxInventorySize => InventoryProperty.MaxProductInventorySize;

    protected IInventoryProperty InventoryProperty => inventoryProperty;

    public abstract void RegisterItemReceiver(ITradeZone zone, bool isConnected);

    /// <summary>Joins or leaves a zone as one who <paramref name="brings"/> items to it, <paramref name="takes"/> them, or both.</summary>
    protected void Trade(ITradeZone zone, bool isConnected, bool brings, bool takes)
    {
        if (brings && isConnected)
            interactionTradeZones.Add(zone);
        else if (brings && interactionTradeZones.Remove(zone))
            ResetTransactionCount(zone);

        if (takes)
            zone.RegisterItemReceiver(this, isConnected);
    }

    protected override void SendItem()
    {
        if (interactionTradeZones.Count == 0)
            return;

        _zonesThisFrame.Clear();
        _zonesThisFrame.AddRange(interactionTradeZones);
        foreach (var zone in _zonesThisFrame)
            ProcessInteractionZone(zone);
    }

    protected virtual void OnSendItem() { }

    /// <summary>The longer the stay on a pad, the larger the handfuls of coins.</summary>
    protected int GetProgressiveCoinAmount(ITradeZone zone, int targetAmount)
    {
        // Counts payments, not coins: the first call for a zone passes 0, the second 1.
        var sent = _sendTransactionCounts.GetValueOrDefault(zone);
        _sendTransactionCounts[zone] = sent + 1;
        return DataManager.Instance.CalculateProgressiveCoinAmount(GameManager.Instance.ES3Saver.CurrentStageLevel, sent, targetAmount);
    }

    protected void ResetTransactionCount(ITradeZone zone) => _sendTransactionCounts.Remove(zone);

    protected (string Key, int Count)? FirstInStock()
    {
        // The order is whatever the dictionary yields, so callers must not rely on which key comes
        // first.
        foreach (var (key, count) in Inventory)
        {
            if (count > 0)
                return (key, count);
        }

        return null;
    }

    protected void PutDownCarriedItem()
    {
        if (PopSpawnedItem() is { } item)
            ItemFactory.ReturnItem(item);
    }

    private void ProcessInteractionZone(ITradeZone zone)
    {
        var wantsMoney = zone.InputItemKey == ItemKeys.Money;
        // One last send time serves all zones, so serving one also holds back the others. An
        // attempt that sends nothing leaves that time alone, and the next zone may still be tried.
        if (!IsReadyToSend(wantsMoney) || !(wantsMoney ? TryPay(zone) : TryHandOver(zone)))
            return;

        OnSendItem();
        SetLastSendTime();
    }

    private bool TryPay(ITradeZone zone)
    {
        // A zone with room for 50 and a balance of 30 give a target of 30; an empty balance or a
        // full zone ends here.
        var target = Math.Min(zone.CanReceiveMoney(), CurrencyManager.Instance.Gold);
        if (target <= 0)
            return false;

        var chunk = GetProgressiveCoinAmount(zone, target);
        zone.TempMoney += chunk;
        zone.ReceiveItemThroughTransfer(ItemKeys.Money, chunk, SenderTransform.Position);
        AudioManager.Instance?.PlaySFXDebounced(nameof(AudioName.CoinCollect), 0.1f);
        CurrencyManager.Instance.RemoveCurrency(ECurrencyType.Gold, chunk, zone);
        return true;
    }

    private bool TryHandOver(ITradeZone zone)
    {
        // The warehouse takes any ingredient; every other building takes one kind of item.
        var key = zone.BuildingKey == WareHouseKey ? FirstInStock()?.Key : zone.InputItemKey;
        // The key is null when a creature reaches the warehouse with an empty bag.
        if (key is null || Inventory.GetValueOrDefault(key) <= 0 || !zone.CanReceiveItem())
            return false;

        zone.ReceiveItemThroughTransfer(key, 1, SenderTransform.Position);
        PutDownCarriedItem();
        RemoveItem(key);
        return true;
    }
}
