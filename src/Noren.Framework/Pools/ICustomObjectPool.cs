/*
 * Lends objects out and takes them back for reuse.
 */
namespace Modules.DesignPatterns.ObjectPools;

public interface ICustomObjectPool<T>
{
    T? GetObject();
    void ReturnObject(T obj);
}
