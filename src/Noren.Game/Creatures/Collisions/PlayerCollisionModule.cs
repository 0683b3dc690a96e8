namespace Noren.Game.Creatures;

/// <summary>The player trades with one zone at a time, and only after a moment on it, so that walking across a pad costs nothing.</summary>
public sealed class PlayerCollisionModule(IInteractionProperty stats) : CollisionModule, IPlayerCollisionModule
{
    private readonly float _waitingTime = stats.WaitingTime;
    private ITradeZone? _tradeZone;
    private IUpgradeZone? _currentUpgradeZone;
    private float _elapsedTime;
    private bool _isWaitingForTrigger;

    public event Action<ITradeZone, bool>? OnTriggerTradeZone;

    public event Action<IPaymentZone, bool>? OnTriggerPaymentZone;

    public event Action<IUpgradeZone, bool>? OnTriggerUpgradeZone;

    public event Action<bool>? OnTriggerHuntingZone;

    public bool IsInUpgradeZone => _currentUpgradeZone is not null;

    public IHuntingZone? CurrentHuntingZone { get; private set; }

    public void Update()
    {
        if (_isWaitingForTrigger && (_elapsedTime += Time.Delta) >= _waitingTime)
            CompleteWaitForTrigger();
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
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

    private IPlayerTradeZone? TradeZoneOf(BoxCollider other) =>
        ZoneOf<IPlayerTradeZone>(other, ECollisionType.TradeZone) is { } zone && zone.CheckAccessorPlayer() ? zone : null;

    private void EnterTradeZone(ITradeZone zone)
    {
        if (_tradeZone is not null)
            ExitTradeZone(_tradeZone);
        StartWaitingForTrigger(zone);
    }

    private void ExitTradeZone(ITradeZone zone)
    {
        if (zone != _tradeZone)
            return;

        OnTriggerTradeZone?.Invoke(zone, false);
        ResetTriggerState();
    }

    private void StartWaitingForTrigger(ITradeZone zone) => (_tradeZone, _isWaitingForTrigger, _elapsedTime) = (zone, true, 0);

    private void ResetTriggerState() => (_tradeZone, _isWaitingForTrigger, _elapsedTime) = (null, false, 0);

    private void CompleteWaitForTrigger()
    {
        (_isWaitingForTrigger, _elapsedTime) = (false, 0);
        if (_tradeZone is not null)
            OnTriggerTradeZone?.Invoke(_tradeZone, true);
    }

    private void EnterUpgradeZone(IUpgradeZone zone)
    {
        if (IsInUpgradeZone)
            return;

        _currentUpgradeZone = zone;
        OnTriggerUpgradeZone?.Invoke(zone, true);
        Log.Info($"Player entered upgrade zone: {zone}");
    }

    private void ExitUpgradeZone(IUpgradeZone zone)
    {
        if (zone != _currentUpgradeZone)
            return;

        _currentUpgradeZone = null;
        OnTriggerUpgradeZone?.Invoke(zone, false);
        Log.Info($"Player exited upgrade zone: {zone}");
    }

    private void ReportHuntingZone(IHuntingZone zone, bool inside)
    {
        zone.TriggerHuntingZone(inside);
        CurrentHuntingZone = inside ? zone : null;
        OnTriggerHuntingZone?.Invoke(inside);
    }
}
