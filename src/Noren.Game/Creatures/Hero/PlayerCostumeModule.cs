namespace Noren.Game.Creatures;

/// <summary>Keeps the totals of the worn costumes' options and puts the costumes on the player.</summary>
public sealed class PlayerCostumeModule(CreatureSpriteModule creatureSpriteModule, Weapon weapon)
{
    private const int WornLayer = 1;
    private const int LegLayer = 2;

    /// <summary>What rounding may leave of a total after its last costume has been subtracted.</summary>
    private const float Residue = 1e-3f;

    private readonly CreatureSpriteModule _creatureSpriteModule = creatureSpriteModule;
    private readonly SpriteRenderer _weaponSprite = weapon.WeaponSprite;

    public event Action? OnOptionsChanged;

    public void UpdateEquippedCostumeStats(CostumeItemData costumeItemData, bool isRemoving)
    {
        var totals = VolatileDataManager.Instance.CostumeEquipmentOption;
        var values = costumeItemData.GetCurrentOptionValue();
        for (var i = 0; i < values.Count; i++)
        {
            var type = costumeItemData.CostumeItemOptionDatas[i].CostumeOptionType;
            var total = totals.GetValueOrDefault(type) + (isRemoving ? -values[i] : values[i]);

            // An income total of 0 would make every bowl free; no entry means the list price.
            if (isRemoving && total < Residue)
                totals.Remove(type);
            else
                totals[type] = total;
        }

        ChangeCostume(costumeItemData.CostumeType, costumeItemData);
        OnOptionsChanged?.Invoke();
    }

    public void ChangeCostume(ECostumeType type, CostumeItemData costumeItemData)
    {
        var look = _creatureSpriteModule.CreatureSprite;
        var sprites = costumeItemData.CostumeSprites;
        switch (type)
        {
            case ECostumeType.Clothes:
                look.Body = [sprites[WornLayer]];
                look.Leg_Left = [sprites[LegLayer]];
                look.Leg_Right = [sprites[LegLayer]];
                break;
            case ECostumeType.Bag:
                look.Bag = [sprites[WornLayer]];
                break;
            case ECostumeType.Hat:
                look.Hat = [sprites[WornLayer]];
                break;
            case ECostumeType.Weapon:
                _weaponSprite.Sprite = sprites[WornLayer];
                break;
        }

        _creatureSpriteModule.SetSprites(look);
    }
}
