/*
 * Runs a pooled monster through its lives. RegisterReference builds the modules once, and
 * Initialize starts each life with sprites, position, health and a return callback, then registers
 * with the scene update manager, whose calls drive the movement. TakeDamage either plays the hit
 * reaction or, on death, invokes the callback. ReturnToPool hides the monster and ends its
 * updates.
 */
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
    /// <summary>
    /// Kept so that ReturnToPool unregisters from the manager that Initialize used; null before the
    /// first life.
    /// </summary>
    private SceneUpdateManager? _updates;
    private IHuntingZone? _parentHuntingZone;
    /// <summary>
    /// Replaced at each Initialize, so it belongs to the present life only.
    /// </summary>
    private Action? OnReturnMonster;

    /// <summary>Never raised: a zone learns of a new monster by asking for it.</summary>
    public event Action? OnGetMonster
    {
        add { }
        remove { }
    }

    public override ECreatureType CreatureType => _monsterStatsModule.CreatureType;

    public void RegisterReference(MonsterDataSO monsterDataSo)
    {
        var sprites = spriteTransform.SceneObject;
        Animator = sprites.GetComponent<Animator>();
        _damageFlashModule = sprites.Require<IDamageFlashModule>();
        _monsterSpriteModule = sprites.Require<MonsterSpriteModule>();
        _creatureStateMachine = new CreatureStateMachine(this);
        _monsterStatsModule = new MonsterStatsModule(monsterDataSo);
        // On the first call the zone is still null, and SetHuntingZone hands it to the module
        // later.
        _monsterHealthModule = new MonsterHealthModule(_monsterStatsModule, _parentHuntingZone);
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
        // Registered for each life and removed in ReturnToPool, so a monster resting in the pool
        // is not moved.
        _updates.RegisterUpdate(this);
        _updates.RegisterFixedUpdate(this);
    }

    /// <summary>
    /// Needs RegisterReference to have run, because the zone goes straight to the health module,
    /// which is null before that.
    /// </summary>
    public void SetHuntingZone(IHuntingZone huntingZone) => _monsterHealthModule.SetHuntingZone(_parentHuntingZone = huntingZone);

    /// <summary>Does nothing: a monster is drawn in layers, which <see cref="Initialize"/> sets together.</summary>
    public void SetSprite(Sprite sprite)
    {
    }

    /// <summary>
    /// Returns true while the monster lives on and false when this hit killed it.
    /// </summary>
    public bool TakeDamage(int damage)
    {
        if (!_monsterHealthModule.TakeDamage(damage))
        {
            _healthBar.SetValue(0, _monsterHealthModule.MaxHealth);
            // The method leaves right after the callback, which may already have put the monster
            // back in its pool, so a kill brings no flash and no hit animation.
            OnReturnMonster?.Invoke();
            return false;
        }

        // A value of 0 refills the bar for the next life, so one that hangs on at 0 keeps a sliver.
        _healthBar.SetValue(Math.Max(1, _monsterHealthModule.CurrentHealth), _monsterHealthModule.MaxHealth);
        // Only marks the hit; the reaction in movement is left to the movement module.
        _monsterMovementModule.hitTrigger = true;
        _damageFlashModule.ActivateEffects();
        Animator?.SetTrigger(AnimationParameterData.HitParameterHash);
        return true;
    }

    public void OnSceneUpdate() => _monsterMovementModule.OnFrame();

    public void OnSceneFixedUpdate() => _monsterMovementModule.OnPhysicsStep();

    public void Create() => SceneObject.SetActive(false);

    /// <summary>
    /// Only shows the object. Its look, position, health and updates come from Initialize.
    /// </summary>
    public void GetFromPool() => SceneObject.SetActive(true);

    public void ReturnToPool()
    {
        SceneObject.SetActive(false);
        // The null checks cover a monster returned before it was ever initialized, which has
        // nothing to unregister.
        _updates?.UnregisterUpdate(this);
        _updates?.UnregisterFixedUpdate(this);
    }
}
