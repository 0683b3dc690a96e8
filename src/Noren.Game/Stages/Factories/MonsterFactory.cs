/*
 * Lends monsters from one pool and death effects from a separate pool per material. The
 * constructor creates these pools and indexes the monster sprites by ingredient. GetMonster
 * translates the material to the stage's ingredient to find the look, and gives the monster a
 * callback that shows the effect, pools the monster and informs the caller. The effect later
 * returns itself to its own pool.
 */
namespace Noren.Game.Stages;

public interface IMonsterFactory
{
    MonsterDataSO MonsterDataSo { get; }

    Dictionary<EStageMaterialType, MonsterSprite> MonsterSprites { get; }

    IMonster GetMonster(Vector2 spawnPoint, EMaterialType materialType, Action<IMonster>? onReturn);
}

/// <summary>Pools the monsters, and for each material the bursts they leave behind.</summary>
public sealed class MonsterFactory : Factory, IMonsterFactory
{
    private const string PoolKey = "MonsterPool";
    private const string DeathEffectPoolKey = "MonsterDeathEffectPool";
    private const int DefaultPoolSize = 20;
    private const int DeathEffectPoolSize = 5;
    private const int MaxPoolSize = 20;

    private readonly Dictionary<EMaterialType, EStageMaterialType> _materialMappings;
    /// <summary>
    /// Holds each material's pool key together with the delegate that builds its effects, because
    /// GetObject needs both.
    /// </summary>
    private readonly Dictionary<EMaterialType, (string Key, Func<IMonsterDeathEffect> Create)> _deathEffectPools = [];

    public MonsterFactory(List<MaterialMapping> materialMappings)
    {
        _materialMappings = ByMaterial(materialMappings);
        Pools.CreatePool(PoolKey, DefaultPoolSize, MaxPoolSize, isFlexible: true, CreateMonster);
        foreach (var (material, ingredient) in _materialMappings)
            CreateDeathEffectPool(material, ingredient);
        MonsterSprites =
            ListParerModule.ConvertListToDictionary(MonsterDataSo.MonsterSprites, look => look.StageMaterialType, look => look);
    }

    public MonsterDataSO MonsterDataSo => DataManager.Instance.MonsterDataSo;

    public Dictionary<EStageMaterialType, MonsterSprite> MonsterSprites { get; }

    /// <summary>
    /// The material must be in the stage's mappings and its ingredient must have a sprite entry;
    /// otherwise the lookup throws after a monster has already been taken from the pool.
    /// </summary>
    public IMonster GetMonster(Vector2 spawnPoint, EMaterialType materialType, Action<IMonster>? onReturn)
    {
        var monster = Pools.GetObject(PoolKey, CreateMonster);
        monster.Initialize(materialType, spawnPoint, MonsterSprites[_materialMappings[materialType]], Die);
        return monster;

        // The position is read for the effect before the monster goes back, since a pooled monster
        // may be placed elsewhere. The caller is told last, when the monster is no longer its to
        // use.
        void Die()
        {
            var effects = _deathEffectPools[materialType];
            Pools.GetObject(effects.Key, effects.Create).Initialize(monster.Transform.Position);
            Pools.ReturnObject(PoolKey, monster);
            onReturn?.Invoke(monster);
        }
    }

    private static IMonster CreateMonster()
    {
        var data = DataManager.Instance.MonsterDataSo;
        var monster = data.template.Instantiate<IMonster>();
        monster.RegisterReference(data);
        return monster;
    }

    /// <summary>
    /// A missing template stops the stage from being built, rather than failing later when the
    /// first such monster dies.
    /// </summary>
    private void CreateDeathEffectPool(EMaterialType material, EStageMaterialType ingredient)
    {
        if (!MonsterDataSo.DeathEffectTemplates.TryGetValue(ingredient, out var template))
            throw new KeyNotFoundException($"The monsters of {ingredient} have no death effect.");

        // The key is made from the material slot, so two slots mapped to the same ingredient still
        // get separate pools: slot A gives "MonsterDeathEffectPool_A".
        var key = $"{DeathEffectPoolKey}_{material}";
        _deathEffectPools[material] = (key, CreateEffect);
        Pools.CreatePool(key, DeathEffectPoolSize, MaxPoolSize, isFlexible: true, CreateEffect);

        IMonsterDeathEffect CreateEffect()
        {
            var effect = template.Instantiate<IMonsterDeathEffect>();
            // The closure captures this effect and its pool key, so the effect can go back without
            // knowing which pool it came from.
            effect.RegisterReference(() => Pools.ReturnObject(key, effect));
            return effect;
        }
    }
}
