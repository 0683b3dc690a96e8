/*
 * Assembles the player from modules and connects them. RegisterReference builds the modules and
 * subscribes them to each other, Initialize readies them and puts the player on the stage, and
 * from then on the engine's frame, physics and trigger calls are passed on. Trigger calls go to
 * the collision module, whose events come back to the handlers here and lead to the inventory, the
 * battle module or the payment zone. RegisterReference has to run first, because the module fields
 * are null until then.
 */
namespace Noren.Game.Creatures;

/// <summary>The wandering cook.</summary>
public sealed class Player : Creature, IPlayer
{
    [Designer] internal Weapon _weapon = null!;
    [Designer] internal CurrentInventoryCountView _currentInventoryCountView = null!;
    [Designer] internal ShakeEffect? _shakeEffect;
    [Designer] internal PlayerBuffModule _playerBuffModule = null!;

    private CreatureStateMachine _creatureStateMachine = null!;
    private IDamageFlashModule _damageFlashModule = null!;
    private IPlayerBattleModule _playerBattleModule = null!;
    private PlayerInventoryModule _playerInventoryModule = null!;
    private PlayerMovementModule _playerMovementModule = null!;
    private IPlayerCollisionModule _playerCollisionModule = null!;
    private PlayerAchievementModule _playerAchievementModule = null!;

    /// <summary>
    /// Comes from the stats module, so it can be read only after RegisterReference has created that
    /// module.
    /// </summary>
    public override ECreatureType CreatureType => PlayerStatsModule.CreatureType;

    /// <summary>
    /// ItemReceiver, CreatureItemReceiver and PlayerInventoryModule all return the same object, so
    /// a change made through one shows through the others.
    /// </summary>
    public IItemReceiver ItemReceiver => _playerInventoryModule;

    public ICreatureItemReceiver CreatureItemReceiver => _playerInventoryModule;

    /// <summary>
    /// Asked of the stats module at each read and not kept here.
    /// </summary>
    public float PaymentDelay => PlayerStatsModule.PaymentDelay;

    public PlayerCostumeModule PlayerCostumeModule { get; private set; } = null!;

    public PlayerStatsModule PlayerStatsModule { get; private set; } = null!;

    public PlayerInventoryModule PlayerInventoryModule => _playerInventoryModule;

    public PlayerMovementModule PlayerMovementModule => _playerMovementModule;

    public IPlayerCollisionModule PlayerCollisionModule => _playerCollisionModule;

    public PlayerAchievementModule PlayerAchievementModule => _playerAchievementModule;

    public PlayerBuffModule PlayerBuffModule => _playerBuffModule;

    public void RegisterReference(PlayerDataSO playerDataSo, Joystick joystick, IItemFactory itemFactory)
    {
        // The animator, the flash module and the sprite module are looked up on the object that
        // carries the sprites, not on the player's own.
        var sprites = spriteTransform.SceneObject;
        Animator = sprites.GetComponent<Animator>();
        _damageFlashModule = sprites.Require<IDamageFlashModule>();
        _creatureStateMachine = new CreatureStateMachine(this);
        PlayerCostumeModule = new PlayerCostumeModule(sprites.Require<CreatureSpriteModule>(), _weapon);
        // Has to precede the inventory, movement and collision modules, which take it, and the use
        // of CreatureType below, which reads it.
        PlayerStatsModule = new PlayerStatsModule(playerDataSo);
        _playerBattleModule = new PlayerBattleModule(joystick, _weapon);
        // The same transform fills both places, so items arrive at and leave from one point.
        _playerInventoryModule = new PlayerInventoryModule(
            receiveTransform, receiveTransform, PlayerStatsModule, itemFactory, CreatureType, _currentInventoryCountView, _shakeEffect);
        _playerMovementModule = new PlayerMovementModule(this, PlayerStatsModule, _creatureStateMachine, joystick, spriteTransform);
        _playerCollisionModule = new PlayerCollisionModule(PlayerStatsModule);
        _playerAchievementModule = new PlayerAchievementModule();

        _damageFlashModule.RegisterReference();
        _weapon.RegisterReference(PlayerStatsModule);
        _playerBuffModule.RegisterReferences(this);
        _playerAchievementModule.RegisterItemReceiver(_playerInventoryModule);

        // Subscribed here and not in Initialize, so that running Initialize again does not double
        // the handlers.
        _playerCollisionModule.OnTriggerTradeZone += HandleOnTriggerTradeZone;
        _playerCollisionModule.OnTriggerHuntingZone += HandleOnTriggerHuntingZone;
        _playerCollisionModule.OnTriggerPaymentZone += HandleOnTriggerPaymentZone;
        _weapon.AttackTrigger.OnHitSuccessful += _playerMovementModule.HandleOnHit;
        // Refreshes the count view whenever costume totals change, since the change does not pass
        // through the inventory itself.
        PlayerCostumeModule.OnOptionsChanged += _playerInventoryModule.UpdateCurrentInventoryCountViewModel;
    }

    /// <summary>The player never leaves the stage, so <paramref name="onReturn"/> is never called.</summary>
    public void Initialize(Vector2 position, Action? onReturn)
    {
        _playerMovementModule.Initialize();
        _playerInventoryModule.Initialize();
        _playerBattleModule.Initialize();
        _playerBuffModule.Initialize();
        _playerAchievementModule.Initialize();
        _creatureStateMachine.ChangeState(_creatureStateMachine.CreatureIdleState);
        Transform.Position = position;
        // Comes last, so that an inactive player appears only when its modules are ready and it
        // stands in its place.
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        _playerInventoryModule.Update();
        _playerMovementModule.OnFrame();
        _playerBattleModule.Update();
        // Runs after the inventory, so a trade wait that ends in this frame registers its zone in
        // time for the inventory's next Update, not this one.
        _playerCollisionModule.Update();
    }

    protected override void OnPhysicsStep() => _playerMovementModule.OnPhysicsStep();

    protected override void OnTriggerEnter(BoxCollider other) => _playerCollisionModule.OnTriggerEnter(other);

    protected override void OnTriggerStay(BoxCollider other) => _playerCollisionModule.OnTriggerStay(other);

    protected override void OnTriggerExit(BoxCollider other) => _playerCollisionModule.OnTriggerExit(other);

    /// <summary>
    /// The null check covers a player destroyed before RegisterReference ran. Dispose drops the
    /// subscription to the inventory's currency event.
    /// </summary>
    protected override void OnDestroyed() => _playerAchievementModule?.Dispose();

    /// <summary>
    /// The flag travels along, so the same call opens a trade with the zone and ends it.
    /// </summary>
    private void HandleOnTriggerTradeZone(ITradeZone zone, bool entered) => _playerInventoryModule.RegisterItemReceiver(zone, entered);

    private void HandleOnTriggerHuntingZone(bool entered) => _playerBattleModule.HandleOnTriggerHuntingZone(entered);

    /// <summary>
    /// Here the zone is the one called: the player offers itself as payment target on entry and
    /// withdraws with false on exit.
    /// </summary>
    private void HandleOnTriggerPaymentZone(IPaymentZone zone, bool entered) => zone.RegisterPaymentTarget(this, entered);
}
