/*
 * Gives the villager factories their common pooling and dressing. The constructor creates the pool
 * and keeps the delegate that builds a unit; subclasses call Take, initialize the unit with
 * sprites from GetRandomSprites, and may call Return when it is done.
 */
namespace Noren.Game.Stages;

/// <summary>Pools one kind of villager and gives each a look of its own.</summary>
public abstract class NPCFactory<TUnit, TData> : Factory
    where TUnit : class, IPoolable, IRegisterReference<TData, IItemFactory>
    where TData : CreatureDataSO
{
    private readonly string _poolKey;
    private readonly IItemFactory _itemFactory;
    private readonly Func<TUnit> _create;

    protected NPCFactory(string poolKey, int defaultPoolSize, int maxPoolSize, TData data, IItemFactory itemFactory)
    {
        _poolKey = poolKey;
        _itemFactory = itemFactory;
        // Runs once per unit built, not once per loan, so the data given here stays with a unit
        // through its reuses.
        _create = () =>
        {
            var unit = data.template.Instantiate<TUnit>();
            unit.RegisterReference(data, _itemFactory);
            return unit;
        };
        Pools.CreatePool(poolKey, defaultPoolSize, maxPoolSize, isFlexible: true, _create);
    }

    /// <summary>Back hair belongs to its head and legs to their body, so those share a draw.</summary>
    protected static CreatureSprite GetRandomSprites(CreatureSprite source)
    {
        var head = Draw(source.Head);
        var body = Draw(source.Body);
        return new CreatureSprite
        {
            Head = Only(source.Head, head),
            BackHair = Only(source.BackHair, head),
            Body = Only(source.Body, body),
            Leg_Left = Only(source.Leg_Left, body),
            Leg_Right = Only(source.Leg_Right, body),
            Bag = Only(source.Bag, Draw(source.Bag)),
            Scarf = Only(source.Scarf, Draw(source.Scarf)),
            Hat = Only(source.Hat, Draw(source.Hat)),
        };
    }

    protected TUnit Take() => Pools.GetObject(_poolKey, _create);

    protected void Return(TUnit unit) => Pools.ReturnObject(_poolKey, unit);

    /// <summary>
    /// Null stands for an empty list, which makes Only leave that part out.
    /// </summary>
    private static int? Draw(List<Sprite> choices) => choices.Count > 0 ? Chance.Range(0, choices.Count) : null;

    /// <summary>
    /// A null index compares as false, so it gives an empty list, as does an index past the end. If
    /// head 3 is drawn but there are only three back hairs, 3 &lt; 3 fails and the villager has no
    /// back hair.
    /// </summary>
    private static List<Sprite> Only(List<Sprite> choices, int? index) => index < choices.Count ? [choices[index.Value]] : [];
}
