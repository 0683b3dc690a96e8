namespace Noren.Game.Hunting;

public interface IHuntingZone : IRegisterReference<ICreatureController, IItemFactory, Action<IItem>>, IInitializable, IUnlockZoneProperty
{
    HashSet<IMonster> CurrentSpawnedMonsters { get; }

    void SpawnMonsters();

    /// <summary>Tells the zone whether the player is inside.</summary>
    void TriggerHuntingZone(bool isPlayerPresent);

    void HandleMonsterDamage(bool isDead);
}

/// <param name="monsterSpawnPoint">Monsters appear anywhere within its bounds.</param>
/// <param name="UnlockZone_Player">The pad on which the zone's price is paid.</param>
public sealed record HuntingZoneDefaultSetting(BoxCollider monsterSpawnPoint, Transform UnlockZone_Player);

public sealed record HuntingZoneCustomSetting(EMaterialType _materialType, int _monsterSpawnCount);
