/*
 * Checks four object pools: what they hand out, in which order, and what happens to objects that
 * are returned, hidden or destroyed. Bowl writes each pool callback into History, so a test can
 * read an object's life from one string. The keyed pools are reached through
 * ObjectPoolManager.Instance, while the other tests build a pool of their own.
 */
using Modules.DesignPatterns.ObjectPools;
using Tavro.Utils;
using Zenfo.Utils;

namespace Noren.Framework.Tests.Pools;

public sealed class PoolTests : TestApp
{
    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    [Fact]
    public void Flexible_pool_grows_and_hands_out_in_the_order_of_return_each_object_once()
    {
        Pools.CreatePool("bowls", 1, 1, isFlexible: true, NewBowl);
        var (first, second) = (Pools.GetObject("bowls", NewBowl), Pools.GetObject("bowls", NewBowl));
        Pools.ReturnObject("bowls", second);
        Pools.ReturnObject("bowls", first);
        // Both bowls are back already. They get a second return call, visible in History, but are
        // not stored twice.
        Pools.ReturnAllObjects<Bowl>("bowls");

        Assert.Equal([second, first], Pools.GetAllObjects<Bowl>("bowls"));
        Assert.Equal("create get return return ", second.History);
    }

    [Fact]
    public void Fixed_pool_destroys_what_it_has_no_room_for()
    {
        var shelf = new SceneObject("Shelf").Transform;
        var pool = new ObjectPool<Bowl>(0, maxSize: 1, isFlexible: false, NewBowl, shelf);
        // The limit of 1 does not stop a second object from being made while the first is out; it
        // decides how many are kept on return. With a limit of 0 nothing is handed out at all.
        var (kept, spare) = (pool.GetObject()!, pool.GetObject()!);
        kept.Transform.SetParent(null);
        pool.ReturnObject(kept);
        pool.ReturnObject(spare);
        // The destruction of the spare is checked after a frame has passed.
        Step();

        Assert.Equal((shelf, true), (kept.Transform.Parent, spare.IsDestroyed));
        Assert.Null(new ObjectPool<Bowl>(0, maxSize: 0, isFlexible: false, NewBowl).GetObject());
    }

    [Fact]
    public void Unknown_key_gets_a_default_pool_only_when_taking()
    {
        Assert.Throws<InvalidOperationException>(() => Pools.ReturnObject("bowls", NewBowl()));

        Pools.GetObject("bowls", NewBowl);
        // The default pool starts with ten objects, and one of them is out.
        Assert.Equal(9, Pools.GetAllObjects<Bowl>("bowls").Count);
        // The key belongs to a pool of Bowl, which is not a pool of IPoolable even though Bowl
        // implements it.
        Assert.Throws<InvalidCastException>(() => Pools.GetObject<IPoolable>("bowls", NewBowl));
    }

    [Fact]
    public void Copy_returns_itself_once_however_it_is_hidden_and_never_when_destroyed()
    {
        var pool = new SceneObject("Pool").Add<TavroObjectPool>(pool =>
            (pool._templateItem, pool._transContainer) = (new Template("Coin", root => root.Add<TavroObjectPoolItem>()), pool.Transform));
        var (hidden, carried, destroyed) = (pool.Get()!, pool.Get()!, pool.Get()!);
        var holder = new SceneObject("Holder");
        carried.Transform.SetParent(holder.Transform);

        hidden.SceneObject.SetActive(false);
        // Hiding the holder hides the carried copy through its parent, which must count as a
        // return just like hiding the copy itself.
        holder.SetActive(false);
        destroyed.SceneObject.DestroyNow();

        Assert.Equal((0, false), (pool.ActiveCount, carried.SceneObject.ActiveInHierarchy));
        // Copies come back in reverse order of return: carried went in last and leaves first.
        Assert.Equal([carried, hidden], new[] { pool.Get()!, pool.Get()! });
        Assert.True(pool.Get().IsAlive());
        Assert.Equal(3, pool.ActiveCount);
    }

    [Fact]
    public void Self_releasing_object_gets_a_whole_new_life_each_time()
    {
        var pool = new QvObjectPool<AutoDeleteObject>(new Template("Puff", root => root.Add<AutoDeleteObject>(p => p._timeLife = 2)), null);
        var puff = pool.Get()!;
        puff.ObjectPool = pool;
        Run(1.5f);
        pool.RemoveAll();

        Assert.Same(puff, pool.Get());
        // 1.5 + 1.9 exceeds the life of 2 seconds, so being active here shows that the timer began
        // anew.
        Run(1.9f);
        Assert.True(puff.SceneObject.ActiveSelf);
        Run(0.2f);
        Assert.Same(puff, pool.Get());
        // Had the object been returned twice, the pool would hand it out a second time here.
        Assert.NotSame(puff, pool.Get());
    }

    private static Bowl NewBowl() => new SceneObject("Bowl").Add<Bowl>();

    private sealed class Bowl : Component, IPoolable
    {
        public string History { get; private set; } = "";

        public void Create() => History += "create ";

        public void GetFromPool() => History += "get ";

        public void ReturnToPool() => History += "return ";
    }
}
