/*
 * Gives items their template, speed and pictures: an item's sprites are keyed by item type and
 * stage material together, a currency's single sprite by currency alone.
 */
namespace DataAssets.Scripts;

public sealed class ItemDataSO : DataAsset
{
    [Designer] public Template template = null!;
    [Designer] public List<ItemSprite> ItemSprites = [];
    [Designer] public List<CurrencySprite> CurrencySprites = [];
    [Designer] public float BaseMovementSpeed;
}

public readonly record struct ItemSprite(EItemType ItemType, EStageMaterialType StageMaterialType, List<Sprite> Sprite);

public readonly record struct CurrencySprite(ECurrencyType CurrencyType, Sprite Sprite);
