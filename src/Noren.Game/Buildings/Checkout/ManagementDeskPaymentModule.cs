/*
 * Moves guests from a shared queue to the player or a cashier, waits out the payment delay and
 * turns the purchase into coins on the desk. Zones enter and remove guests and the player through
 * RegisterPaymentTarget; Update then serves the player first and the cashiers in order.
 * CallNextGuest takes a guest out of the queue, so no two tills serve the same one, and
 * ProcessPaymentForGuest ends the sale. The player's time is summed per frame, a cashier's is
 * measured from a start time.
 */
namespace Noren.Game.Buildings;

/// <summary>The line at the desk, from which the player and every cashier each ring up one guest at a time.</summary>
public sealed class ManagementDeskPaymentModule(
    ManagementDeskStatsModule statsModule, IManagementDeskInventoryModule inventoryModule, string inputKey, List<PaymentView> paymentViews)
    : BuildingPaymentModule, IManagementDeskPaymentModule
{
    /// <summary>
    /// The percentage that leaves a price unchanged, used both as the default and as the divisor.
    /// </summary>
    private const float ListPricePercent = 100;

    private readonly IManagementDeskInventoryModule _inventoryModule = inventoryModule;
    private readonly string _inputKey = inputKey;
    private readonly List<PaymentView> _paymentViews = paymentViews;
    private readonly List<Guest> _customerQueue = [];
    private readonly List<CashierPayment> _cashierPayments = [];
    private Player? _player;
    private Guest? _playerTarget;
    private float _playerPaymentDelay;
    private float _playerPaymentElapsedTime;

    public int CurrentSpawnedCashierCount => _cashierPayments.Count;

    // Read at each use, so that a bought upgrade applies at once.
    private float _npcPaymentDelay => statsModule.CurrentBuildingOption1Value;

    public bool RegisterPaymentTarget(ICreature creature, bool register)
    {
        switch (creature)
        {
            // Only takes a guest out of the waiting line; one already called to a till is no
            // longer in it and stays with that till.
            case Guest guest when !register:
                _customerQueue.Remove(guest);
                break;
            case Guest guest when guest.IsAlive() && !_customerQueue.Contains(guest):
                _customerQueue.Add(guest);
                break;
            case Player player:
                _player = register ? player : null;
                _playerPaymentDelay = player.PaymentDelay;
                if (!register)
                    _playerPaymentElapsedTime = 0;
                break;
        }

        // Tells the caller whether this kind of creature can take part in payment, not whether the
        // queue changed.
        return creature.CreatureType is ECreatureType.Player or ECreatureType.NPC;
    }

    public void AddCashierPaymentSlot(int slotCount, Animator animator)
    {
        for (var i = 0; i < slotCount; i++)
            _cashierPayments.Add(new CashierPayment(animator));
    }

    /// <summary>
    /// Removes from the end, so the remaining cashiers keep their index and with it their bubble.
    /// The clamp turns a negative count into 0 and an excessive one into all slots.
    /// </summary>
    public void RemoveCashierPaymentSlot(int slotCount)
    {
        var count = Math.Clamp(slotCount, 0, _cashierPayments.Count);
        _cashierPayments.RemoveRange(_cashierPayments.Count - count, count);
    }

    public void Update()
    {
        ProcessPlayerPayment();
        ProcessCashierPayments();
    }

    public void ProcessPlayerPayment()
    {
        var bubble = _paymentViews[0];
        // Calling a guest and serving them happen in separate frames, so the elapsed time starts
        // from 0 for each guest.
        if (_playerTarget is not { } guest)
        {
            if (_player is not null)
                _playerTarget = CallNextGuest(bubble, _playerPaymentDelay);
            return;
        }

        if (_player is null)
        {
            // The player walked off before the payment was done. The guest rejoins at the back of
            // the line, where a cashier can call them, and the time already spent is lost.
            _customerQueue.Add(guest);
        }
        else
        {
            _playerPaymentElapsedTime += Time.Delta;
            bubble.UpdateUI(_playerPaymentElapsedTime);
            if (_playerPaymentElapsedTime < _playerPaymentDelay)
                return;

            ProcessPaymentForGuest(guest);
        }

        _playerTarget = null;
        _playerPaymentElapsedTime = 0;
        bubble.Reset();
    }

    public void ProcessCashierPayments()
    {
        // Bubble 0 belongs to the player, so cashier 0 uses bubble 1 and the list must hold one
        // more view than there are cashiers.
        for (var i = 0; i < _cashierPayments.Count; i++)
            ProcessCashierPayment(_cashierPayments[i], _paymentViews[i + 1]);
    }

    private void ProcessCashierPayment(CashierPayment cashier, PaymentView bubble)
    {
        if (cashier.Guest is { } guest)
        {
            var elapsed = (float)(Time.Now - cashier.StartTime);
            bubble.UpdateUI(elapsed);
            // Leaving here keeps StartTime untouched; reaching the lines at the end would restart
            // the wait on every frame.
            if (elapsed < _npcPaymentDelay)
                return;

            ProcessPaymentForGuest(guest);
            cashier.Guest = null;
            bubble.Reset();
        }
        else
        {
            cashier.Guest = CallNextGuest(bubble, _npcPaymentDelay);
        }

        // Reached after a finished sale, when the guest is null and the cashier goes idle until
        // the next frame, or after a call, when the clock starts if someone came.
        cashier.StartTime = cashier.Guest is null ? 0 : Time.Now;
        cashier.RunPayment(cashier.Guest is not null);
    }

    private Guest? CallNextGuest(PaymentView bubble, float delay)
    {
        if (_customerQueue is not [var guest, ..])
            return null;

        _customerQueue.RemoveAt(0);
        // A guest who carries nothing is still called, but gets no bubble.
        if (guest.GetItem() is { } purchase)
            bubble.Initialize(purchase, delay, guest.Transform);
        return guest;
    }

    /// <summary>How much of a dish's price a guest pays, in percent: what the worn costumes make it, or the list price.</summary>
    public static float PercentPaid =>
        VolatileDataManager.Instance.CostumeEquipmentOption.GetValueOrDefault(ECostumeOptionType.All_Product_Income, ListPricePercent);

    private void ProcessPaymentForGuest(Guest guest)
    {
        if (guest.GetItem() is not var (key, count))
            return;

        var registry = VolatileDataManager.Instance;
        var (itemType, materialType) = ParserModule.ParseStringToEnum<EItemType, EMaterialType>(key);
        // At 150 percent, 3 dishes priced 50 come to 1.5 × 150 = 225. The cast drops any fraction.
        var amount = (int)(PercentPaid / ListPricePercent * (registry.GetItemPrice(itemType, materialType) * count));
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.Selling, key, count);

        // Splits the sum into coins, the last holding the rest: 225 with coins of 100 gives 100,
        // 100 and 25. The coin value must be above 0, or the loop would not end.
        for (var coin = ManagementDesk.CoinValue; amount > 0; amount -= coin)
            _inventoryModule.ReceiveItemNoThroughTransfer(_inputKey, Math.Min(coin, amount));

        GameManager.Instance.ES3Saver.first_food_sales = true;
        // Sends the guest on only after their purchase has been read and paid for.
        guest.CheckNextDestination();
    }
}
