/*
 * Connects a hunter's battle, movement, collision and inventory modules and passes events between
 * them. RegisterReference builds and wires them, Initialize shows the hunter at its start point,
 * and SetDestinations gives it either a hunt or a trade. On a trade it holds a berth at the
 * building, and its collision events stop the agent and connect the bag to the zone; on a hunt it
 * heads for the target, and the hunting zone's events go to the battle module. OnFrame keeps the
 * berth up to date before it runs the modules.
 */
namespace Noren.Game.Creatures;

/// <summary>Cuts down monsters and carries what they drop to the warehouse.</summary>
public sealed class Hunter : NPC, IHunter
{
    [Designer] internal Weapon _weapon = null!;

    private IHunterBattleModule _hunterBattleModule = null!;
    private IHunterCollisionModule _hunterCollisionModule = null!;
    private HunterInventoryModule _hunterInventoryModule = null!;
    private IHunterMovementModule _hunterMovementModule = null!;
    private IHunterStatsModule _hunterStatsModule = null!;
    private Destination? _destination;
    /// <summary>
    /// Set only while the latest order is a trade.
    /// </summary>
    private Berths? _berths;
    private int _berthsLayout;

    public override ECreatureType CreatureType => _hunterStatsModule.CreatureType;

    public override ENPCType NPCType => _hunterStatsModule.NPCType;

    public CommandState CommandState { get; set; }

    public IItemReceiver HunterInventoryModule => _hunterInventoryModule;

    public bool IsUnloading => _hunterInventoryModule.IsUnloading;

    /// <summary>
    /// Meant to run once for each hunter: a second call would build new modules but leave the old
    /// movement module subscribed to the hits of the same weapon.
    /// </summary>
    public void RegisterReference(HunterDataSO hunterDataSo, IItemFactory itemFactory)
    {
        RegisterBody();
        _hunterStatsModule = new HunterStatsModule(hunterDataSo);
        _hunterMovementModule = new HunterMovementModule(this, _hunterStatsModule, _creatureStateMachine, spriteTransform);
        // Takes the movement module, which therefore has to be built first.
        _hunterBattleModule = new HunterBattleModule(_hunterMovementModule, Transform, _weapon);
        _hunterCollisionModule = new HunterCollisionModule(_hunterStatsModule);
        _hunterInventoryModule = new HunterInventoryModule(Transform, Transform, _hunterStatsModule, itemFactory, CreatureType, NPCType);
        _weapon.RegisterReference(_hunterStatsModule);

        _hunterCollisionModule.OnCompareWithTarget += HandleOnCompareWithTarget;
        _hunterCollisionModule.OnTriggerTradeZone += HandleOnTriggerTradeZone;
        _hunterCollisionModule.OnTriggerHuntingZone += HandleOnTriggerHuntingZone;
        _weapon.AttackTrigger.OnHitSuccessful += _hunterMovementModule.HandleOnHit;
    }

    public void Initialize(Vector2 start, CreatureSprite sprites)
    {
        _creatureSpriteModule.SetSprites(sprites);
        SceneObject.SetActive(true);
        CommandState = CommandState.NoOrder;
        _hunterMovementModule.Initialize(start);
        _hunterBattleModule.Initialize();
    }

    public void SetDestinations(Destination destination, bool isTradeAction)
    {
        _destination = destination;
        // Done on every order, even for the same destination, so the hunter gives up its berth and
        // takes one again.
        _berths?.Leave(this);
        _berths = isTradeAction ? Berths.Of(destination.Target) : null;
        TakePlace(destination, isTradeAction);
    }

    public Destination? GetDestination() => _destination;

    /// <summary>
    /// With a capacity of 0 the hunter counts as full and as carrying nothing at once, so this does
    /// not imply HaveAnyItem.
    /// </summary>
    public bool IsInventoryFull() => _hunterInventoryModule.CurrentInventorySize >= _hunterInventoryModule.MaxInventorySize;

    public bool HaveAnyItem() => _hunterInventoryModule.CurrentInventorySize > 0;

    /// <summary>
    /// Sets the speed outright; a second call overrides the first.
    /// </summary>
    public void SetMovementSpeed(float speed) => _hunterStatsModule.MovementSpeed = speed;

    public void InactivateWeapon() => _hunterBattleModule.ActivateWeapon(false);

    protected override void OnFrame()
    {
        // Berths exist only after a trade order, so the flag can be passed as true here.
        if (_berths is { } berths && _destination is { } destination && berths.HasMoved(_berthsLayout))
            TakePlace(destination, isTradeAction: true);
        _hunterMovementModule.OnFrame();
        _hunterInventoryModule.Update();
        _hunterBattleModule.Update();
    }

    protected override void OnPhysicsStep() => _hunterMovementModule.OnPhysicsStep();

    protected override void OnTriggerEnter(BoxCollider other) => _hunterCollisionModule.OnTriggerEnter(other);

    protected override void OnTriggerStay(BoxCollider other) => _hunterCollisionModule.OnTriggerStay(other);

    protected override void OnTriggerExit(BoxCollider other) => _hunterCollisionModule.OnTriggerExit(other);

    private void TakePlace(Destination destination, bool isTradeAction)
    {
        var place = _berths?.Take(this) ?? destination.Target.Position;
        _berthsLayout = _berths?.Layout ?? 0;
        // The movement module gets the place as an offset from the target: a berth at (5, 2) by a
        // target at (4, 2) gives (1, 0), and a hunt, which has no berth, gives zero.
        _hunterMovementModule.SetDestination(destination, isTradeAction, place - destination.Target.Position);
    }

    private bool HandleOnCompareWithTarget(string buildingKey)
    {
        // Zones of other buildings, or any zone before the first order, do not stop the hunter.
        if (_destination?.Key != buildingKey)
            return false;

        // Stops the walk at its own building; losing the zone turns the agent on again in
        // HandleOnTriggerTradeZone.
        _hunterMovementModule.ActivateNavMeshAgent(false);
        return true;
    }

    private void HandleOnTriggerTradeZone(INPCTradeZone zone, bool connected)
    {
        // Passed on for both entering and leaving, so the bag is also disconnected when the zone
        // is lost.
        _hunterInventoryModule.RegisterItemReceiver(zone, connected);

        // Jostled out of the zone with a load, the hunter steps back in.
        if (!connected)
            _hunterMovementModule.ActivateNavMeshAgent(true);
    }

    private void HandleOnTriggerHuntingZone(bool inside) => _hunterBattleModule.HandleOnTriggerHuntingZone(inside);
}
