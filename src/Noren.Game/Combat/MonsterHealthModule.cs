namespace Noren.Game.Combat;

public interface IMonsterHealthModule : IInitializable<EMaterialType>
{
    int CurrentHealth { get; }

    int MaxHealth { get; }

    /// <returns>Whether the monster is still alive.</returns>
    bool TakeDamage(int damage);

    void SetHuntingZone(IHuntingZone huntingZone);
}

public abstract class HealthModule;

public sealed class MonsterHealthModule(IHealthProperty monsterStatModule, IHuntingZone? huntingZone) : HealthModule, IMonsterHealthModule
{
    private readonly IHealthProperty _monsterStatModule = monsterStatModule;
    private IHuntingZone? _huntingZone = huntingZone;
    private int _currentHealth;
    private int _maxHealth;

    public int CurrentHealth => _currentHealth;

    public int MaxHealth => _maxHealth;

    public void SetHuntingZone(IHuntingZone huntingZone) => _huntingZone = huntingZone;

    /// <summary>Some materials' monsters are tougher or frailer in some stages than the base health says.</summary>
    public void Initialize(EMaterialType materialType) => _currentHealth = _maxHealth =
        DataManager.Instance.MonsterDataSo.StageHealth.GetValueOrDefault(
            (GameManager.Instance.ES3Saver.CurrentStageLevel, materialType), _monsterStatModule.MaxHealth);

    /// <summary>Only a blow that exceeds the remaining health kills: a monster can hang on at 0.</summary>
    public bool TakeDamage(int damage)
    {
        var isDead = damage > _currentHealth;
        _currentHealth = isDead ? 0 : _currentHealth - damage;
        _huntingZone?.HandleMonsterDamage(isDead);
        return !isDead;
    }
}
