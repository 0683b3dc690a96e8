namespace Noren.Game.Creatures;

/// <summary>The wandering cook.</summary>
public sealed class Player : Creature, IPlayer
{
    [Designer] internal Weapon _weapon = null!;
    [Designer] internal CurrentInventoryCountView _currentInventoryCountView = null!;
    [Designer] internal ShakeEffect? _shakeEffect;
    [Designer] internal PlayerBuffModule _playerBuffModule = null!;

    private CreatureStateMachine _creatureStateMachine = null!;
    private IPlayerBattleModule _playerBattleModule = null!;

    public override ECreatureType CreatureType => PlayerStatsModule.CreatureType;

    public IItemReceiver ItemReceiver => PlayerInventoryModule;

    public ICreatureItemReceiver CreatureItemReceiver => PlayerInventoryModule;

    public float PaymentDelay => PlayerStatsModule.PaymentDelay;

    public PlayerCostumeModule PlayerCostumeModule { get; private set; } = null!;

    public PlayerStatsModule PlayerStatsModule { get; private set; } = null!;

    public PlayerInventoryModule PlayerInventoryModule { get; private set; } = null!;

    public PlayerMovementModule PlayerMovementModule { get; private set; } = null!;

    public IPlayerCollisionModule PlayerCollisionModule { get; private set; } = null!;

    public PlayerAchievementModule PlayerAchievementModule { get; private set; } = null!;

    public PlayerBuffModule PlayerBuffModule => _playerBuffModule;

    public void RegisterReference(PlayerDataSO playerDataSo, Joystick joystick, IItemFactory itemFactory)
    {
        var sprites = spriteTransform.SceneObject;
        Animator = sprites.GetComponent<Animator>();
        _creatureStateMachine = new CreatureStateMachine(this);
        PlayerCostumeModule = new PlayerCostumeModule(sprites.Require<CreatureSpriteModule>(), _weapon);
        PlayerStatsModule = new PlayerStatsModule(playerDataSo);
        _playerBattleModule = new PlayerBattleModule(joystick, _weapon);
        PlayerInventoryModule = new PlayerInventoryModule(
            receiveTransform, receiveTransform, PlayerStatsModule, itemFactory, CreatureType, _currentInventoryCountView, _shakeEffect);
        PlayerMovementModule = new PlayerMovementModule(this, PlayerStatsModule, _creatureStateMachine, joystick, spriteTransform);
        PlayerCollisionModule = new PlayerCollisionModule(PlayerStatsModule);
        PlayerAchievementModule = new PlayerAchievementModule();

        sprites.Require<IDamageFlashModule>().RegisterReference();
        _weapon.RegisterReference(PlayerStatsModule);
        _playerBuffModule.RegisterReferences(this);
        PlayerAchievementModule.RegisterItemReceiver(PlayerInventoryModule);

        PlayerCollisionModule.OnTriggerTradeZone += HandleOnTriggerTradeZone;
        PlayerCollisionModule.OnTriggerHuntingZone += HandleOnTriggerHuntingZone;
        PlayerCollisionModule.OnTriggerPaymentZone += HandleOnTriggerPaymentZone;
        _weapon.AttackTrigger.OnHitSuccessful += PlayerMovementModule.HandleOnHit;
        PlayerCostumeModule.OnOptionsChanged += PlayerInventoryModule.UpdateCurrentInventoryCountViewModel;
    }

    /// <summary>The player never leaves the stage, so <paramref name="onReturn"/> is never called.</summary>
    public void Initialize(Vector2 position, Action? onReturn)
    {
        PlayerMovementModule.Initialize();
        PlayerInventoryModule.Initialize();
        _playerBattleModule.Initialize();
        _playerBuffModule.Initialize();
        PlayerAchievementModule.Initialize();
        _creatureStateMachine.ChangeState(_creatureStateMachine.CreatureIdleState);
        Transform.Position = position;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        PlayerInventoryModule.Update();
        PlayerMovementModule.OnFrame();
        _playerBattleModule.Update();
        PlayerCollisionModule.Update();
    }

    protected override void OnPhysicsStep() => PlayerMovementModule.OnPhysicsStep();

    protected override void OnTriggerEnter(BoxCollider other) => PlayerCollisionModule.OnTriggerEnter(other);

    protected override void OnTriggerStay(BoxCollider other) => PlayerCollisionModule.OnTriggerStay(other);

    protected override void OnTriggerExit(BoxCollider other) => PlayerCollisionModule.OnTriggerExit(other);

    protected override void OnDestroyed() => PlayerAchievementModule?.Dispose();

    private void HandleOnTriggerTradeZone(ITradeZone zone, bool entered) => PlayerInventoryModule.RegisterItemReceiver(zone, entered);

    private void HandleOnTriggerHuntingZone(bool entered) => _playerBattleModule.HandleOnTriggerHuntingZone(entered);

    private void HandleOnTriggerPaymentZone(IPaymentZone zone, bool entered) => zone.RegisterPaymentTarget(this, entered);
}
