/*
 * Plays a particle burst at a position for three seconds and then reports its end. Create finds
 * the emitter, RegisterReference sets the callback, and Initialize starts the timed routine, so
 * both must have run before it.
 */
namespace Noren.Game.Creatures;

public interface IMonsterDeathEffect : IPoolable, IRegisterReference<Action>, IInitializable<Vector2>;

/// <summary>The burst that a monster leaves behind.</summary>
public sealed class MonsterDeathEffect : Component, IMonsterDeathEffect
{
    private readonly Wait _waitForSeconds = Wait.Seconds(3);
    private ParticleEmitter _particleSystem = null!;

    private event Action? OnParticleEnded;

    /// <summary>
    /// Assigns and does not add, so registering again replaces the earlier callback.
    /// </summary>
    public void RegisterReference(Action onParticleEnded) => OnParticleEnded = onParticleEnded;

    public void Initialize(Vector2 position)
    {
        Transform.Position = position;
        // GetFromPool leaves the object inactive, so it shows only here, already in its place.
        SceneObject.SetActive(true);
        StartRoutine(PlayEffect());
    }

    public void Create()
    {
        _particleSystem = SceneObject.Require<ParticleEmitter>();
        SceneObject.SetActive(false);
    }

    public void GetFromPool() => SceneObject.SetActive(false);

    public void ReturnToPool() => SceneObject.SetActive(false);

    private IEnumerator<Wait> PlayEffect()
    {
        _particleSystem.Play();
        yield return _waitForSeconds;
        // If the callback returns the effect to its pool, the object is already hidden, and hiding
        // it again below changes nothing.
        OnParticleEnded?.Invoke();
        _particleSystem.Stop();
        SceneObject.SetActive(false);
    }
}
