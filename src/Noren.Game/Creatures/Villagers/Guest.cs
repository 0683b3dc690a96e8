/*
 * Runs one guest's visit from its start point to the exit. SetDestinations turns the route into
 * waypoints and SetOff starts each leg: for the stand and the desk the guest joins a WaitingLine
 * and walks to its place, and Arrive then connects it to the trade zone or the payment zone.
 * CheckNextDestination closes a leg and begins the next, until the exit's callback ends the visit
 * through OnReturnGuest. RegisterReference must come first, then Initialize, which zeroes the
 * route index, then SetDestinations. The scene updates drive the guest from Initialize until
 * Unregister or Reset.
 */
namespace Noren.Game.Creatures;

/// <summary>Walks to a stand, takes a bowl, pays at the desk and leaves; or leaves hungry when the stand stays empty.</summary>
public sealed class Guest : NPC, IGuest, ISceneUpdateable, ISceneFixedUpdateable
{
    /// <summary>
    /// Compared as a square, 0.16: a guest pushed 0.3 off on both axes is at 0.18 and walks back,
    /// while one at 0.2 and 0.3 is at 0.13 and stays.
    /// </summary>
    private const float AstrayDistance = 0.4f;

    private readonly List<Waypoint> _destinations = [];
    private IGuestInventoryModule _guestInventoryModule = null!;
    private IGuestMovementModule _guestMovementModule = null!;
    private IGuestStatModule _guestStatModule = null!;
    private SceneUpdateManager? _updates;
    private ITradeZone? _currentTradeZone;
    private IPaymentZone? _currentPaymentZone;
    private WaitingLine? _line;
    private Action _arrive = null!;
    /// <summary>
    /// What to do at the first stop of this leg; null once done, which also tells IsAstray that the
    /// guest has arrived.
    /// </summary>
    private Action? _arrival;
    private int _place;
    private Transform? _spot;
    /// <summary>
    /// Whether the line held this place when it was taken; a guest without a held place is not sent
    /// back when pushed.
    /// </summary>
    private bool _spotHeld;
    private int _destinationIndex;
    private float _elapsedTime;
    /// <summary>
    /// Once true, OnSceneUpdate steers for the exit every frame and the exit's callback may end the
    /// visit. Only Reset sets it back to false.
    /// </summary>
    private bool _returnTrigger;
    private bool _waitingTrigger;

    private event Action? OnReturnGuest;

    public override ECreatureType CreatureType => _guestStatModule.CreatureType;

    public override ENPCType NPCType => _guestStatModule.NPCType;

    /// <summary>
    /// On a route of three stops this is index 2; on a route of the exit alone it is true from the
    /// start, at index 0.
    /// </summary>
    internal bool IsOnLastDestination => _destinationIndex == _destinations.Count - 1;

    /// <summary>The stand, the desk and the exit, or the exit alone.</summary>
    internal IReadOnlyList<Waypoint> Route => _destinations;

    /// <summary>
    /// Must run before the pool hooks, as Reset uses the inventory module that is built here.
    /// </summary>
    public void RegisterReference(GuestDataSO guestDataSo, IItemFactory itemFactory)
    {
        RegisterBody();
        _guestStatModule = new GuestStatModule(guestDataSo);
        _guestMovementModule = new GuestMovementModule(this, _guestStatModule, _creatureStateMachine, spriteTransform);
        _guestInventoryModule =
            new GuestInventoryModule(receiveTransform, receiveTransform, _guestStatModule, itemFactory, CreatureType, NPCType);
        _guestInventoryModule.OnTargetQuantityReceived += CheckNextDestination;
        // Kept in a field so that TakePlace, which may run many times in a visit, does not create
        // a new delegate each time.
        _arrive = Arrive;
    }

    public void Initialize(Vector2 start, Action? onReturn, CreatureSprite sprites)
    {
        _creatureSpriteModule.SetSprites(sprites);
        // Assigned rather than added, so a guest from the pool does not call the handler of an
        // earlier visit.
        OnReturnGuest = onReturn;
        _destinationIndex = 0;
        _creatureStateMachine.ChangeState(_creatureStateMachine.CreatureIdleState);
        SceneObject.SetActive(true);
        _guestMovementModule.Initialize(start);
        _updates = SceneUpdateManager.Instance;
        _updates.RegisterUpdate(this);
        _updates.RegisterFixedUpdate(this);
    }

    public void SetTargetPurchaseQuantity(int quantity) => _guestStatModule.SetMaxInventorySize(quantity);

    public (string Key, int Count)? GetItem() => _guestInventoryModule.GetItem();

    /// <summary>
    /// Expects at least one stop. Exactly three are read as stand, desk and exit; with any other
    /// count only the last is used, as the exit.
    /// </summary>
    public void SetDestinations(List<Destination> route)
    {
        _destinations.Clear();
        (_currentTradeZone, _currentPaymentZone) = (null, null);
        if (route is [var stand, var desk, _])
        {
            var standPoint = TradePointOf(stand);
            var deskPoint = TradePointOf(desk);
            _currentTradeZone = standPoint.GetComponent<ITradeZone>();
            _currentPaymentZone = deskPoint.GetComponent<IPaymentZone>();
            _destinations.Add(new Waypoint(stand.Key, standPoint, StartWaiting));
            _destinations.Add(new Waypoint(desk.Key, deskPoint, () => HandleOnTriggerPaymentZone(_currentPaymentZone)));
        }

        _destinations.Add(new Waypoint(route[^1].Key, route[^1].Target, HandleOnTriggerSpawnZone));
        SetOff();
    }

    public void CheckNextDestination()
    {
        (_waitingTrigger, _elapsedTime) = (false, 0);
        // Leaves before SetOff, which overwrites _line with the next one.
        LeaveLine();
        if (_destinationIndex == 0)
            HandleOnTriggerTradeZone(_currentTradeZone, false);
        if (!IsOnLastDestination)
            _destinationIndex++;
        SetOff();
    }

    /// <summary>
    /// Takes the guest out of the line, the stand's zone and the updates, but leaves it visible and
    /// its inventory as it is, unlike Reset.
    /// </summary>
    public void Unregister()
    {
        LeaveLine();
        HandleOnTriggerTradeZone(_currentTradeZone, false);
        LeaveUpdateLists();
    }

    public void OnSceneUpdate()
    {
        _guestInventoryModule.Update();
        _guestMovementModule.OnFrame();
        if (_line is { } line)
        {
            line.FollowCook();
            // The line has moved up or the guest was pushed aside, so its place is looked up
            // again; a pending arrival is kept.
            if (line.IndexOf(this, _place) != _place || IsAstray)
                TakePlace(line);
        }

        if (_waitingTrigger)
            WaitAtStand();
        if (_returnTrigger)
            _guestMovementModule.SetDestination(_destinations[^1]);
    }

    public void OnSceneFixedUpdate() => _guestMovementModule.OnPhysicsStep();

    protected override void Reset()
    {
        (_elapsedTime, _returnTrigger, _waitingTrigger) = (0, false, false);
        _guestInventoryModule.Reset();
        LeaveLine();
        base.Reset();
        LeaveUpdateLists();
    }

    /// <summary>Someone who walked past has shouldered it out of its place in the line.</summary>
    private bool IsAstray => _spotHeld && _arrival is null && _spot is { } spot && _guestMovementModule.HasStopped
        && Vector2.DistanceSquared(Transform.Position, spot.Position) > AstrayDistance * AstrayDistance;

    private static Transform TradePointOf(Destination building) =>
        building.Target.SceneObject.Require<BuildingZone>().TradeZoneNpcTransform!;

    private void SetOff()
    {
        // Or-ed in, so a guest that is already leaving stays so.
        _returnTrigger |= IsOnLastDestination;
        var destination = _destinations[_destinationIndex];
        if (IsOnLastDestination)
        {
            _guestMovementModule.IsInLine = false;
            _guestMovementModule.SetDestination(destination);
            return;
        }

        (_line, _arrival, _place) = (WaitingLine.Of(destination.Target), destination.OnArrived, -1);
        // TakePlace asks the line for the guest's index, so the guest must have joined first.
        _line.Join(this);
        TakePlace(_line);
    }

    /// <summary>Walks to its place in the line, or back to it when shouldered out of it.</summary>
    private void TakePlace(WaitingLine line)
    {
        _place = line.IndexOf(this);
        var holdsPlace = line.Holds(_place);
        _guestMovementModule.IsInLine = holdsPlace;
        _spot = line.Place(_place);
        _spotHeld = holdsPlace;
        // The key stays that of the stand or desk; only the spot and the callback are swapped for
        // those of the line.
        _guestMovementModule.SetDestination(_destinations[_destinationIndex] with { Target = _spot, OnArrived = _arrive });
    }

    /// <summary>What the guest came for happens where it first stops, at the head of the line or further back.</summary>
    private void Arrive()
    {
        var arrival = _arrival;
        // Cleared before the call: if the arrival led straight on to SetOff, clearing afterwards
        // would wipe the next leg's arrival.
        _arrival = null;
        arrival?.Invoke();
    }

    private void LeaveLine()
    {
        _line?.Leave(this);
        (_line, _arrival) = (null, null);
    }

    private void StartWaiting()
    {
        _waitingTrigger = true;
        HandleOnTriggerTradeZone(_currentTradeZone, true);
    }

    /// <summary>
    /// Counts from the first stop in the line, not from reaching its head, so time spent further
    /// back uses up the same patience.
    /// </summary>
    private void WaitAtStand()
    {
        _elapsedTime += Time.Delta;

        // A bowl in the air has left the stand's stock: giving up now would carry it off unpaid.
        if (_elapsedTime < _guestStatModule.WaitingTime || _guestInventoryModule.IsItemReceiving)
            return;

        (_returnTrigger, _waitingTrigger) = (true, false);
        // OnSceneUpdate tests _returnTrigger right after this method, so the walk to the exit
        // starts in the same frame.
        LeaveLine();
        _guestMovementModule.IsInLine = false;
        HandleOnTriggerTradeZone(_currentTradeZone, false);
    }

    private void HandleOnTriggerTradeZone(ITradeZone? zone, bool connected)
    {
        if (zone is not null)
            _guestInventoryModule.RegisterItemReceiver(zone, connected);
    }

    private void HandleOnTriggerPaymentZone(IPaymentZone? zone)
    {
        if (!IsOnLastDestination)
            zone?.RegisterPaymentTarget(this, true);
    }

    private void HandleOnTriggerSpawnZone()
    {
        // Tests the flag rather than the index, because a guest that gave up at the stand leaves
        // with the index still at 0.
        if (_returnTrigger)
            OnReturnGuest?.Invoke();
    }

    private void LeaveUpdateLists()
    {
        // Null until the first Initialize, since the pool may run Reset before that.
        _updates?.UnregisterUpdate(this);
        _updates?.UnregisterFixedUpdate(this);
    }
}
