/*
 * Lists the costume pictures that designers fill in: sprite sets by slot and grade, front
 * backgrounds by type and grade, back backgrounds by grade alone. Entries sit in plain lists, so
 * finding one means searching for its keys.
 */
namespace DataAssets.Scripts;

public sealed class CostumeSpriteSO : DataAsset
{
    /// <summary>
    /// An entry carries only its grade, so the list that holds it is what tells its slot.
    /// </summary>
    [Designer] public List<CostumeSprite> WeaponCostumeSprites = [];
    [Designer] public List<CostumeSprite> BodyCostumeSprites = [];
    [Designer] public List<CostumeSprite> HatCostumeSprites = [];
    [Designer] public List<CostumeSprite> BagCostumeSprites = [];
}

/// <summary>A costume's icon, followed by the layers that the player wears.</summary>
public readonly record struct CostumeSprite(ECostumeGrade Grade, List<Sprite> Sprites);

public sealed class CostumeFrontBackgroundSpriteSO : DataAsset
{
    [Designer] public List<CostumeFrontBackgroundSprite> CostumeFrontBackgroundSprites = [];
}

public readonly record struct CostumeFrontBackgroundSprite(ECostumeType Type, ECostumeGrade Grade, Sprite Sprite);

public sealed class CostumeBackBackgroundSpriteSO : DataAsset
{
    [Designer] public List<CostumeBackBackgroundSprite> CostumeBackBackgroundSprites = [];
}

public readonly record struct CostumeBackBackgroundSprite(ECostumeGrade Grade, Sprite Sprite);
