/*
 * Lends the items that fly about a stage and resolves their pictures. The constructor creates the
 * pool and publishes two sprite tables on DataManager, keyed by strings built from enums. GetItem
 * later parses an item key, rebuilds such a string and looks the sprite up, so both sides must
 * build their keys the same way. ReturnItem ends the loan.
 */
namespace Noren.Game.Stages;

public interface IItemFactory
{
    ItemDataSO ItemDataSo { get; }

    /// <summary>With <paramref name="atRoot"/> the item is drawn above the scene rather than among it.</summary>
    IItem GetItem(string itemType, int count, Vector2 startPosition, bool atRoot);

    void ReturnItem(IItem item);
}

/// <summary>Pools the flying items and picks the picture for each item key.</summary>
public sealed class ItemFactory : Factory, IItemFactory
{
    private const string PoolKey = "ItemPool";
    private const int DefaultPoolSize = 20;
    private const int MaxPoolSize = 20;

    private readonly Transform _parentTransform;
    private readonly Dictionary<EMaterialType, EStageMaterialType> _materialMappings;

    public ItemFactory(Transform parentTransform, List<MaterialMapping> materialMappings)
    {
        _parentTransform = parentTransform;
        _materialMappings = ByMaterial(materialMappings);
        Pools.CreatePool(PoolKey, DefaultPoolSize, MaxPoolSize, isFlexible: true, CreateItem);

        var data = DataManager.Instance;
        // Item sprites are keyed by the stage's ingredient, not by the material slot, so SpriteOf
        // must translate the slot before it looks here.
        data.ItemSprites = ListParerModule.ConvertListToDictionary(
            ItemDataSo.ItemSprites, look => ParserModule.ParseEnumToString(look.ItemType, look.StageMaterialType), look => look.Sprite);
        data.CurrencySprites = ListParerModule.ConvertListToDictionary(
            ItemDataSo.CurrencySprites, entry => ParserModule.ParseEnumToString(entry.CurrencyType), entry => entry.Sprite);
    }

    public ItemDataSO ItemDataSo => DataManager.Instance.ItemDataSo;

    public IItem GetItem(string itemType, int count, Vector2 startPosition, bool atRoot)
    {
        var item = Pools.GetObject(PoolKey, CreateItem);
        item.Initialize(itemType, count, SpriteOf(itemType), startPosition, atRoot);
        return item;
    }

    public void ReturnItem(IItem item)
    {
        // An item may have been moved under another parent during its flight, so it is brought
        // back under the stage before it is pooled.
        item.Transform.SetParent(_parentTransform);
        Pools.ReturnObject(PoolKey, (Item)item);
    }

    /// <summary>
    /// References are registered once, when the item is built; what changes from loan to loan goes
    /// through Initialize.
    /// </summary>
    private static Item CreateItem()
    {
        var data = DataManager.Instance.ItemDataSo;
        var item = data.template.Instantiate<Item>();
        item.RegisterReference(data);
        return item;
    }

    /// <summary>
    /// Currency is tried first, and a currency without a sprite gives null. A key that lacks a
    /// valid item type or material also gives null, but a well-formed item key whose material or
    /// sprite list is missing throws.
    /// </summary>
    private Sprite? SpriteOf(string key)
    {
        var data = DataManager.Instance;
        if (ParserModule.ParseStringToEnum<ECurrencyType, EMaterialType>(key) is ({ } currency, _))
            return data.CurrencySprites.GetValueOrDefault(ParserModule.ParseEnumToString(currency));
        if (ParserModule.ParseStringToEnum<EItemType, EMaterialType>(key) is not ({ } type, { } material))
            return null;

        // An ingredient's first picture is its icon; the others are the cuts that lie about the stage.
        var sprites = data.ItemSprites[ParserModule.ParseEnumToString(type, _materialMappings[material])];
        return sprites[type == EItemType.Material ? Chance.Range(1, sprites.Count) : 0];
    }
}
