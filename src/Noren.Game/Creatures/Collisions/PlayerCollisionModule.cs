/*
 * Turns the player's collider contacts into zone events. A trade zone is delayed: entering it
 * starts a timer, Update adds the frame time, and the event with true goes out once the waiting
 * time is reached, while leaving raises false at once. Upgrade and payment zones are reported on
 * contact, and hunting zones for as long as contact lasts and again on exit. The owner has to
 * forward the enter, stay and exit calls and run Update, or no trade ever starts.
 */
namespace Noren.Game.Creatures;

/// <summary>The player trades with one zone at a time, and only after a moment on it, so that walking across a pad costs nothing.</summary>
public sealed class PlayerCollisionModule(IInteractionProperty stats) : CollisionModule, IPlayerCollisionModule
{
    private readonly float _waitingTime = stats.WaitingTime;
    /// <summary>
    /// Holds one zone at most, since EnterTradeZone empties it before adding. The head is the zone
    /// the player stands on, whether or not its wait is over.
    /// </summary>
    private readonly Queue<ITradeZone> _tradeZones = [];
    private ITradeZone? _tradeZone;
    private IUpgradeZone? _currentUpgradeZone;
    private IHuntingZone? _currentHuntingZone;
    private float _elapsedTime;
    private bool _isWaitingForTrigger;
    private bool _isInUpgradeZone;

    public event Action<ITradeZone, bool>? OnTriggerTradeZone;

    public event Action<IPaymentZone, bool>? OnTriggerPaymentZone;

    /// <summary>Never raised: unlock pads are trade zones that take money.</summary>
    public event Action<IUnlockZone, bool>? OnTriggerUnlockZone
    {
        add { }
        remove { }
    }

    public event Action<IUpgradeZone, bool>? OnTriggerUpgradeZone;

    public event Action<bool>? OnTriggerHuntingZone;

    public bool IsInUpgradeZone => _isInUpgradeZone;

    public IHuntingZone? CurrentHuntingZone => _currentHuntingZone;

    public void Update()
    {
        // Time is added only while a wait runs, because && skips its right side otherwise. With a
        // waiting time of 0.5 and frames of 0.2, the third frame reaches 0.6 and completes the
        // wait.
        if (_isWaitingForTrigger && (_elapsedTime += Time.Delta) >= _waitingTime)
            CompleteWaitForTrigger();
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
        // The first match wins, so a collider with an accepted trade zone is not tested for the
        // other kinds. Hunting zones are left to OnTriggerStay.
        if (TradeZoneOf(other) is { } trade)
            EnterTradeZone(trade);
        else if (ZoneOf<IUpgradeZone>(other, ECollisionType.UpgradeZone) is { } upgrade)
            EnterUpgradeZone(upgrade);
        else if (ZoneOf<IPlayerPaymentZone>(other, ECollisionType.PaymentZone) is { } payment)
            OnTriggerPaymentZone?.Invoke(payment, true);
    }

    public override void OnTriggerStay(BoxCollider other)
    {
        if (ZoneOf<IHuntingZone>(other, ECollisionType.HuntingZone) is not { } field)
            return;

        GameManager.Instance.ES3Saver.first_huntingzone_enter = true;
        // Repeats with each stay call, so listeners get true many times during one visit and must
        // bear that.
        ReportHuntingZone(field, true);
    }

    public override void OnTriggerExit(BoxCollider other)
    {
        if (TradeZoneOf(other) is { } trade)
            ExitTradeZone(trade);
        else if (ZoneOf<IUpgradeZone>(other, ECollisionType.UpgradeZone) is { } upgrade)
            ExitUpgradeZone(upgrade);
        else if (ZoneOf<IHuntingZone>(other, ECollisionType.HuntingZone) is { } field)
            ReportHuntingZone(field, false);
        else if (ZoneOf<IPlayerPaymentZone>(other, ECollisionType.PaymentZone) is { } payment)
            OnTriggerPaymentZone?.Invoke(payment, false);
    }

    /// <summary>
    /// A trade zone that refuses the player counts as none, and the callers go on to test the other
    /// kinds.
    /// </summary>
    private IPlayerTradeZone? TradeZoneOf(BoxCollider other) =>
        ZoneOf<IPlayerTradeZone>(other, ECollisionType.TradeZone) is { } zone && zone.CheckAccessorPlayer() ? zone : null;

    private void EnterTradeZone(ITradeZone zone)
    {
        // Closes the old zone first: stepping from A onto an overlapping B raises false for A,
        // then true for B after the wait. The false also goes out when A's own wait never
        // finished, so listeners can get it without an earlier true.
        while (_tradeZones.TryDequeue(out var old))
            OnTriggerTradeZone?.Invoke(old, false);
        _tradeZones.Enqueue(zone);
        UpdateInteractionTrade();
    }

    private void ExitTradeZone(ITradeZone zone)
    {
        // Leaving a zone that was already replaced changes nothing: after A and then B, the exit
        // from A finds B at the head, and B's wait runs on.
        if (!_tradeZones.TryPeek(out var head) || head != zone)
            return;

        OnTriggerTradeZone?.Invoke(_tradeZones.Dequeue(), false);
        UpdateInteractionTrade();
    }

    /// <summary>
    /// With no zone left the wait is cancelled, so stepping off early raises no true.
    /// </summary>
    private void UpdateInteractionTrade()
    {
        if (_tradeZones.TryPeek(out var zone))
            StartWaitingForTrigger(zone);
        else
            ResetTriggerState();
    }

    private void StartWaitingForTrigger(ITradeZone zone) => (_tradeZone, _isWaitingForTrigger, _elapsedTime) = (zone, true, 0);

    private void ResetTriggerState() => (_tradeZone, _isWaitingForTrigger, _elapsedTime) = (null, false, 0);

    /// <summary>
    /// The flag drops before the event, so one entry raises true once.
    /// </summary>
    private void CompleteWaitForTrigger()
    {
        (_isWaitingForTrigger, _elapsedTime) = (false, 0);
        if (_tradeZone is not null)
            OnTriggerTradeZone?.Invoke(_tradeZone, true);
    }

    private void EnterUpgradeZone(IUpgradeZone zone)
    {
        // The first upgrade zone holds until it is left. Another one touched meanwhile is ignored,
        // and so is its exit, as it is not the current zone.
        if (_isInUpgradeZone)
            return;

        (_currentUpgradeZone, _isInUpgradeZone) = (zone, true);
        OnTriggerUpgradeZone?.Invoke(zone, true);
        Log.Info($"Player entered upgrade zone: {zone}");
    }

    private void ExitUpgradeZone(IUpgradeZone zone)
    {
        if (zone != _currentUpgradeZone)
            return;

        (_currentUpgradeZone, _isInUpgradeZone) = (null, false);
        OnTriggerUpgradeZone?.Invoke(zone, false);
        Log.Info($"Player exited upgrade zone: {zone}");
    }

    private void ReportHuntingZone(IHuntingZone zone, bool inside)
    {
        // The zone hears first and the field is set next, so listeners of the event already see
        // the new CurrentHuntingZone.
        zone.TriggerHuntingZone(inside);
        _currentHuntingZone = inside ? zone : null;
        OnTriggerHuntingZone?.Invoke(inside);
    }
}
