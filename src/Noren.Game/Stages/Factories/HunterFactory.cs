/*
 * Lends ordinary and super hunters from one shared pool. Both getters go through Hire and differ
 * only in the sprite set they pass, so the two kinds compete for the same pooled units.
 */
namespace Noren.Game.Stages;

public interface IHunterFactory
{
    HunterDataSO HunterDataSo { get; }

    HunterDataSO SuperHunterDataSo { get; }

    IHunter GetHunter(Vector2 startPosition);

    /// <summary>An ordinary hunter in grander clothes.</summary>
    IHunter GetSuperHunter(Vector2 startPosition);
}

public sealed class HunterFactory(IItemFactory itemFactory) : NPCFactory<IHunter, HunterDataSO>(
    PoolKey, DefaultPoolSize, MaxPoolSize, DataManager.Instance.HunterDataSo, itemFactory), IHunterFactory
{
    public const string PoolKey = "HunterPool";
    private const int DefaultPoolSize = 5;
    private const int MaxPoolSize = 5;

    public HunterDataSO HunterDataSo => DataManager.Instance.HunterDataSo;

    public HunterDataSO SuperHunterDataSo => DataManager.Instance.SuperHunterDataSo;

    public IHunter GetHunter(Vector2 startPosition) => Hire(startPosition, HunterDataSo);

    public IHunter GetSuperHunter(Vector2 startPosition) => Hire(startPosition, SuperHunterDataSo);

    /// <summary>
    /// The pool builds its units with HunterDataSo whichever kind is asked for, so wardrobe decides
    /// the sprites and nothing else here.
    /// </summary>
    private IHunter Hire(Vector2 startPosition, HunterDataSO wardrobe)
    {
        var hunter = Take();
        hunter.Initialize(startPosition, GetRandomSprites(wardrobe.CreatureSprites));
        return hunter;
    }
}
