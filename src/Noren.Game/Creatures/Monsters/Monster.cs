using Modules.DesignPatterns.FSMs.Modules;

namespace Noren.Game.Creatures;

public interface IMonster
    : ICreature, IPoolable, IRegisterReference<MonsterDataSO>, IInitializable<EMaterialType, Vector2, MonsterSprite, Action?>
{
    void SetHuntingZone(IHuntingZone huntingZone);
}

/// <summary>A daruma: it wanders its field, flees from the player and bursts into an ingredient.</summary>
public sealed class Monster : Creature, IMonster, ITakeDamage, ISceneUpdateable, ISceneFixedUpdateable
{
    [Designer] internal HorizontalSliderController _healthBar = null!;

    private CreatureStateMachine _creatureStateMachine = null!;
    private IDamageFlashModule _damageFlashModule = null!;
    private IMonsterHealthModule _monsterHealthModule = null!;
    private IMonsterMovementModule _monsterMovementModule = null!;
    private MonsterSpriteModule _monsterSpriteModule = null!;
    private IMonsterStatsModule _monsterStatsModule = null!;
    private SceneUpdateManager? _updates;
    private Action? OnReturnMonster;

    public override ECreatureType CreatureType => _monsterStatsModule.CreatureType;

    public void RegisterReference(MonsterDataSO monsterDataSo)
    {
        var sprites = spriteTransform.SceneObject;
        Animator = sprites.GetComponent<Animator>();
        _damageFlashModule = sprites.Require<IDamageFlashModule>();
        _monsterSpriteModule = sprites.Require<MonsterSpriteModule>();
        _creatureStateMachine = new CreatureStateMachine(this);
        _monsterStatsModule = new MonsterStatsModule(monsterDataSo);
        _monsterHealthModule = new MonsterHealthModule(_monsterStatsModule, huntingZone: null);
        _monsterMovementModule = new MonsterMovementModule(this, _monsterStatsModule, _creatureStateMachine, spriteTransform);
        _damageFlashModule.RegisterReference();
    }

    public void Initialize(EMaterialType materialType, Vector2 position, MonsterSprite sprites, Action? onReturn)
    {
        _monsterSpriteModule.SetSprites(sprites);
        Transform.Position = position;
        OnReturnMonster = onReturn;
        _creatureStateMachine.ChangeState(_creatureStateMachine.CreatureIdleState);
        _monsterMovementModule.Initialize();
        _monsterHealthModule.Initialize(materialType);
        _healthBar.Initialize();
        _updates = SceneUpdateManager.Instance;
        _updates.RegisterUpdate(this);
        _updates.RegisterFixedUpdate(this);
    }

    public void SetHuntingZone(IHuntingZone huntingZone) => _monsterHealthModule.SetHuntingZone(huntingZone);

    public bool TakeDamage(int damage)
    {
        if (!_monsterHealthModule.TakeDamage(damage))
        {
            _healthBar.SetValue(0, _monsterHealthModule.MaxHealth);
            OnReturnMonster?.Invoke();
            return false;
        }

        // A value of 0 refills the bar for the next life, so one that hangs on at 0 keeps a sliver.
        _healthBar.SetValue(Math.Max(1, _monsterHealthModule.CurrentHealth), _monsterHealthModule.MaxHealth);
        _monsterMovementModule.hitTrigger = true;
        _damageFlashModule.ActivateEffects();
        Animator?.SetTrigger(AnimationParameterData.HitParameterHash);
        return true;
    }

    public void OnSceneUpdate() => _monsterMovementModule.OnFrame();

    public void OnSceneFixedUpdate() => _monsterMovementModule.OnPhysicsStep();

    public void Create() => SceneObject.SetActive(false);

    public void GetFromPool() => SceneObject.SetActive(true);

    public void ReturnToPool()
    {
        SceneObject.SetActive(false);
        _updates?.UnregisterUpdate(this);
        _updates?.UnregisterFixedUpdate(this);
    }
}
