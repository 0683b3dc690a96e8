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
    private IHuntingZone? _huntingZone = huntingZone;

    public int CurrentHealth { get; private set; }

    public int MaxHealth { get; private set; }

    public void SetHuntingZone(IHuntingZone huntingZone) => _huntingZone = huntingZone;

    public void Initialize(EMaterialType materialType) =>
        CurrentHealth = MaxHealth = (GameManager.Instance.ES3Saver.CurrentStageLevel, materialType) switch
        {
            (2, EMaterialType.C) => 280,
            (2, EMaterialType.B) or (1, EMaterialType.A or EMaterialType.B) => 190,
            _ => monsterStatModule.MaxHealth,
        };

    /// <summary>Only a blow that exceeds the remaining health kills: a monster can hang on at 0.</summary>
    public bool TakeDamage(int damage)
    {
        var isDead = damage > CurrentHealth;
        CurrentHealth = isDead ? 0 : CurrentHealth - damage;
        _huntingZone?.HandleMonsterDamage(isDead);
        return !isDead;
    }
}
