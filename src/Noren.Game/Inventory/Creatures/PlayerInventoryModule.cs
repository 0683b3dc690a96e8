/*
 * Ties the player's stock to the save record, the screen, the quests and the currency balance.
 * Landed items arrive in OnItemReceived, which splits them by key: a currency goes to
 * ReceiveCurrency and never enters the stock, while anything else goes to ReceiveGoods. Receiving
 * goods and removing them both refresh the two view models. The landed item itself goes back to
 * the factory in either case, because the bag is a matter of counts only.
 */
namespace Noren.Game.Inventory;

/// <summary>The player's bag, which lives in the save record. Coins that reach it become gold.</summary>
public sealed class PlayerInventoryModule : CreatureInventoryModule
{
    private const string StockKey = nameof(ECreatureType.Player);
    private const float SoundDebounce = 0.1f;

    private readonly InventoryViewModel _inventoryViewModel = new(new InventoryModel());
    private readonly CurrentInventoryCountViewModel _currentInventoryCountViewModel = new(new CurrentInventoryCountModel());
    private readonly ShakeEffect? _shakeEffect;

    // Held rather than looked up, so that whatever still lands during a stage change cannot leak into the next stage's empty bag.
    private readonly Dictionary<string, int> _stock;

    public PlayerInventoryModule(
        Transform senderTransform,
        Transform receiverTransform,
        IInventoryProperty inventoryProperty,
        IItemFactory itemFactory,
        ECreatureType creatureType,
        CurrentInventoryCountView currentInventoryCountView,
        ShakeEffect? shakeEffect)
        : base(senderTransform, receiverTransform, inventoryProperty, itemFactory, creatureType)
    {
        var stocks = GameManager.Instance.ES3Saver.CreatureItems;
        // The field and the entry in stocks get the same dictionary, so later changes to _stock
        // need no copying back. A missing or null entry is replaced with an empty one.
        _stock = stocks[StockKey] = stocks.GetValueOrDefault(StockKey) ?? [];
        _shakeEffect = shakeEffect;
        UIManager.Instance.UI_Panel_Main.InventoryView.BindViewModel(_inventoryViewModel);
        currentInventoryCountView.BindViewModel(_currentInventoryCountViewModel);
    }

    /// <summary>Raised for each handful of coins that lands, after it has been added to the balance.</summary>
    public event Action<ECurrencyType, int>? OnReceiveCurrency;

    protected override Dictionary<string, int> Inventory
    {
        get => _stock;
        // Swapping in another dictionary would cut the tie to the record, so changes have to be
        // made inside the existing one.
        set => throw new NotSupportedException("The player's stock belongs to the save record.");
    }

    /// <summary>
    /// The saved stock is left as it is, unlike a villager's, which is cleared at this point.
    /// </summary>
    public override void Initialize() => UpdateViewModels();

    public override void RegisterItemReceiver(ITradeZone zone, bool isConnected)
    {
        if (zone is IPlayerTradeZone pad)
            Trade(pad, isConnected, brings: pad.CheckInputAccessorPlayer(), takes: pad.CheckOutputAccessorPlayer());
    }

    public override void RemoveItem(string itemKey)
    {
        // The stock has to shrink first, or the views would show the count from before the
        // removal. Handing over to a zone also comes through this override.
        base.RemoveItem(itemKey);
        UpdateViewModels();
    }

    public void UpdateInventoryViewModel() => _inventoryViewModel.UpdateValues(_stock);

    /// <summary>
    /// The limit is read afresh on each call, so a change of MaxInventorySize shows only after
    /// another call, even if no item has moved.
    /// </summary>
    public void UpdateCurrentInventoryCountViewModel() =>
        _currentInventoryCountViewModel.UpdateValues(CurrentInventorySize, MaxInventorySize);

    protected override void OnSendItem()
    {
        VibrateManager.Instance.PlayVibrate(VibrateType.SendItem);
        ShakeBag();
    }

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        // A key that names no currency, such as "Material_A", parses to null and is treated as
        // goods.
        if (ParserModule.ParseStringToEnum<ECurrencyType>(inputItemKey) is { } currency)
            ReceiveCurrency(currency, item.Count);
        else
            ReceiveGoods(inputItemKey, item.Count);

        VibrateManager.Instance.PlayVibrate(VibrateType.ReceiveItem);
        ItemFactory.ReturnItem(item);
    }

    private void ReceiveCurrency(ECurrencyType currency, int count)
    {
        if (currency == ECurrencyType.Money)
        {
            QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.Get, ItemKeys.Money, count);
            // Coins fly under the Money key but are booked as Gold: a handful of 5 adds 5 gold.
            CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, count, eAnalyticItem.Cashier);
            AudioManager.Instance?.PlaySFXDebounced(nameof(AudioName.CoinCollect), SoundDebounce);
        }

        OnReceiveCurrency?.Invoke(currency, count);
    }

    private void ReceiveGoods(string key, int count)
    {
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.Get, key, 1);
        if (AddItem(key, count))
        {
            ShakeBag();
            AudioManager.Instance?.PlaySFXDebounced(nameof(AudioName.ItemCollect), SoundDebounce);
        }

        UpdateViewModels();
    }

    private void UpdateViewModels()
    {
        UpdateInventoryViewModel();
        UpdateCurrentInventoryCountViewModel();
    }

    private void ShakeBag()
    {
        // A missing effect and one that is still playing both fail this pattern, so quick sends do
        // not restart the shake.
        if (_shakeEffect is { IsPlaying: false })
            _shakeEffect.Play();
    }
}
