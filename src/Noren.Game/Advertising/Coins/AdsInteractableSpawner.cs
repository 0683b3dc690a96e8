/*
 * Takes an object from the pool, puts it on a random spawn point, plays its arrival and arms it
 * with the caller's callback. Setup must supply the village's points first; until then the list is
 * empty and each drop is refused.
 */
using Tavro.Utils;

namespace Noren.Game.Advertising;

/// <summary>Drops the advertising objects of one kind onto the village's spawn points.</summary>
public sealed class AdsInteractableSpawner : Component
{
    [Designer] internal AdsInteractableSettingSO? _setting;
    [Designer] internal TavroObjectPool _pool = null!;
    [Designer] internal Vector2 _offset;

    private List<AdsInteractableSpawnPoint> _spawnPoints = [];

    public AdsInteractableSettingSO? Setting => _setting;

    public void Setup(List<AdsInteractableSpawnPoint> spawnPoints) => _spawnPoints = spawnPoints;

    /// <summary>
    /// Returns null when nothing was dropped. The pool is asked last, so a refusal for a missing
    /// setting, a reached limit or a lack of points takes nothing out of it.
    /// </summary>
    public AdsInteractableObject? SpawnInteractableObject(Action<AdsInteractableObject, BoxCollider> onContact)
    {
        if (_setting is null)
            Log.Error("AdsInteractableSpawner - Setting is not initialized");
        else if (_pool.ActiveCount >= _setting.LimitCount)
            Log.Warning("AdsInteractableSpawner - Active count exceeded limit");
        else if (_spawnPoints.Count == 0)
            Log.Error(SceneObject.Name + " - The village has no spawn point");
        else if (_pool.Get() is not AdsInteractableObject dropped)
            Log.Error(SceneObject.Name + " - No object available in pool");
        else
        {
            // The place must be set before the effect starts, because the hop takes the current
            // position as its landing point.
            dropped.Transform.Position = _spawnPoints[Chance.Range(0, _spawnPoints.Count)].Transform.Position + _offset;
            dropped.SceneObject.Require<ObjectEffect>().ShowEffectActivate();
            dropped.Setup(_setting, onContact);
            return dropped;
        }

        return null;
    }

    public void TakeAllBack() => _pool.RemoveAll();

    public void TestSpawn() => SpawnInteractableObject(static (_, _) => Log.Info("test spawn"));
}
