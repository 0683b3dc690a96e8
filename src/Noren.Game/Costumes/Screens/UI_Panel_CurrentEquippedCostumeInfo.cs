namespace Noren.Game.Costumes;

/// <summary>The four slots, a picture of the player in what they hold, and the stats that follow from it.</summary>
public sealed class UI_Panel_CurrentEquippedCostumeInfo : Component
{
    [Designer] internal Image equippedWeaponImage = null!;
    [Designer] internal Image equippedClothesImage = null!;
    [Designer] internal Image equippedHatImage = null!;
    [Designer] internal Image equippedBagImage = null!;
    [Designer] internal Image playerWeaponImage = null!;
    [Designer] internal Image playerClothesImage = null!;
    [Designer] internal Image[] playerShoesImage = [];
    [Designer] internal Image playerHatImage = null!;
    [Designer] internal Image playerBagImage = null!;
    [Designer] internal Label revenueGrowthText = null!;
    [Designer] internal Label damageGrowthText = null!;
    [Designer] internal Label inventorySizeGrowthText = null!;
    [Designer] internal Label healthGrowthText = null!;

    public void Activate()
    {
        // Showing the part afresh restarts its animation.
        SceneObject.SetActive(false);
        ShowSlot(ECostumeType.Weapon, equippedWeaponImage, playerWeaponImage);
        if (ShowSlot(ECostumeType.Clothes, equippedClothesImage, playerClothesImage) is { } clothes)
        {
            foreach (var shoe in playerShoesImage)
                Dress(shoe, clothes.CostumeSprites[2]);
        }

        ShowSlot(ECostumeType.Hat, equippedHatImage, playerHatImage);
        ShowSlot(ECostumeType.Bag, equippedBagImage, playerBagImage);

        var stats = VolatileDataManager.Instance.Player.PlayerStatsModule;
        damageGrowthText.Text = $"{stats.Damage}";
        inventorySizeGrowthText.Text = $"{stats.MaxProductInventorySize}";
        healthGrowthText.Text = $"{stats.MovementSpeed:0.##}";

        // The share of the price that the desk takes, which is the list price until a hat raises it, rather than the hat's own sum.
        revenueGrowthText.Text = $"{ManagementDeskPaymentModule.PercentPaid:0.##}%";
        SceneObject.SetActive(true);
    }

    /// <summary>Layers differ in size, so the image takes the sprite's own and hangs from the sprite's pivot.</summary>
    internal static void Dress(Image part, Sprite layer)
    {
        part.Sprite = layer;
        part.RectTransform.Pivot = layer.Pivot;
        part.RectTransform.SizeDelta = layer.PixelSize;
    }

    private static CostumeItemData? ShowSlot(ECostumeType slot, Image slotImage, Image part)
    {
        var costume = VolatileDataManager.Instance.EquippedCostumes.GetValueOrDefault(slot);
        slotImage.SceneObject.SetActive(costume is not null);
        if (costume is not null)
        {
            slotImage.Sprite = costume.Icon;
            Dress(part, costume.CostumeSprites[1]);
        }

        return costume;
    }
}
