namespace Modules.DesignPatterns.ObjectPools;

public interface IPoolable
{
    /// <summary>Called once, right after the pool's factory has made the object.</summary>
    void Create();

    void GetFromPool();

    /// <summary>Called whenever the object is taken back, and before the pool destroys it.</summary>
    void ReturnToPool();
}
