/*
 * Ties a delivery man's stats, movement, collision and inventory modules together and decides
 * where he stands. RegisterReference builds the modules and must come first; Initialize then shows
 * him at a start point, and SetDestinations sends him to a building. When the collision module
 * reports that building's zone, the handlers here stop his agent and connect his inventory to the
 * zone, and losing the zone sets him walking again. If he keeps apart, he holds a berth and takes
 * a place anew when the layout changes.
 */
namespace Noren.Game.Creatures;

/// <summary>Carries bowls from the kitchens to their stands.</summary>
public sealed class DeliveryMan : NPC, IDeliveryMan
{
    private IDeliveryManCollisionModule _deliveryManCollisionModule = null!;
    private DeliveryManInventoryModule _deliveryManInventoryModule = null!;
    private IDeliveryManMovementModule _deliveryManMovementModule = null!;
    private IDeliveryManStatsModule _deliveryManStatsModule = null!;
    private Destination? _destination;
    /// <summary>
    /// Null when he walks to the target itself rather than to a place of his own.
    /// </summary>
    private Berths? _berths;
    /// <summary>
    /// The layout that his present place belongs to; OnFrame checks it for changes.
    /// </summary>
    private int _berthsLayout;

    public override ECreatureType CreatureType => _deliveryManStatsModule.CreatureType;

    public override ENPCType NPCType => _deliveryManStatsModule.NPCType;

    public CommandState CommandState { get; set; }

    public bool IsItemReceiving => _deliveryManInventoryModule.IsItemReceiving;

    public void RegisterReference(DeliveryManDataSO deliveryManDataSo, IItemFactory itemFactory)
    {
        RegisterBody();
        _deliveryManStatsModule = new DeliveryManStatsModule(deliveryManDataSo);
        _deliveryManMovementModule = new DeliveryManMovementModule(this, _deliveryManStatsModule, _creatureStateMachine, spriteTransform);
        _deliveryManCollisionModule = new DeliveryManCollisionModule(_deliveryManStatsModule);
        _deliveryManInventoryModule =
            new DeliveryManInventoryModule(receiveTransform, receiveTransform, _deliveryManStatsModule, itemFactory, CreatureType, NPCType);

        _deliveryManCollisionModule.OnCompareWithTarget += HandleOnCompareWithTarget;
        _deliveryManCollisionModule.OnTriggerTradeZone += HandleOnTriggerTradeZone;
    }

    public void Initialize(Vector2 start, CreatureSprite sprites)
    {
        _creatureSpriteModule.SetSprites(sprites);
        SceneObject.SetActive(true);
        CommandState = CommandState.NoOrder;
        _deliveryManMovementModule.Initialize(start);
    }

    public void SetDestinations(Destination destination, bool keepsApart)
    {
        // A repeated order changes nothing, so he keeps his place and his connection; keepsApart
        // is not looked at either.
        if (destination == _destination)
            return;

        // Left in one kitchen's line on the way to another, he would end up with bowls that his stand does not take.
        if (destination.Key != _destination?.Key)
            _deliveryManCollisionModule.Disconnect();
        _destination = destination;
        // The old berth is given up while the field still points to it, before another set
        // replaces it.
        _berths?.Leave(this);
        // He waits within reach of the building's own zone, where its bowls come to him.
        var spot = destination.Target.SceneObject.GetComponent<BuildingZone>()?.TradeZoneNpcTransform ?? destination.Target;
        _berths = keepsApart ? Berths.Of(spot) : null;
        TakePlace(destination);
    }

    public Destination? GetDestination() => _destination;

    /// <summary>
    /// A capacity of 0 counts as full, even with nothing carried.
    /// </summary>
    public bool IsInventoryFull() => _deliveryManInventoryModule.CurrentInventorySize >= _deliveryManInventoryModule.MaxInventorySize;

    public bool HaveAnyItem() => _deliveryManInventoryModule.CurrentInventorySize > 0;

    /// <summary>
    /// The stats module replaces the speed, so repeated calls do not add up.
    /// </summary>
    public void SetMovementSpeed(float speed) => _deliveryManStatsModule.MovementSpeed = speed;

    protected override void OnFrame()
    {
        if (_berths is { } berths && _destination is { } destination && berths.HasMoved(_berthsLayout))
            TakePlace(destination);
        _deliveryManMovementModule.OnFrame();
        _deliveryManInventoryModule.Update();
    }

    protected override void OnPhysicsStep() => _deliveryManMovementModule.OnPhysicsStep();

    protected override void OnTriggerEnter(BoxCollider other) => _deliveryManCollisionModule.OnTriggerEnter(other);

    protected override void OnTriggerStay(BoxCollider other) => _deliveryManCollisionModule.OnTriggerStay(other);

    protected override void OnTriggerExit(BoxCollider other) => _deliveryManCollisionModule.OnTriggerExit(other);

    private void TakePlace(Destination destination)
    {
        var place = _berths?.Take(this) ?? destination.Target.Position;
        // Noted after Take, so that HasMoved compares later layouts with the one this place came
        // from.
        _berthsLayout = _berths?.Layout ?? 0;
        _deliveryManMovementModule.SetDestination(place, isOwnPlace: _berths is not null);
    }

    private bool HandleOnCompareWithTarget(string buildingKey)
    {
        // A zone that he passes on the way has another key and does not stop him; before his first
        // order the key is null and matches no building.
        if (_destination?.Key != buildingKey)
            return false;

        _deliveryManMovementModule.ActivateNavMeshAgent(false);
        return true;
    }

    private void HandleOnTriggerTradeZone(INPCTradeZone zone, bool connected)
    {
        _deliveryManInventoryModule.RegisterItemReceiver(zone, connected);

        // Jostled out of the zone by his colleagues, he steps back in.
        if (!connected)
            _deliveryManMovementModule.ActivateNavMeshAgent(true);
    }
}
