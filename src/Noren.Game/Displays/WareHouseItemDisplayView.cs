/*
 * Shows an item's sprite and count, skipping whichever of the two widgets is unset, and can be
 * hidden whole.
 */
namespace Noren.Game.Displays;

public sealed class WareHouseItemDisplayView : Component
{
    [Designer] internal Image? _itemImage;
    [Designer] internal Label? _itemCountText;

    public void UpdateDisplay(Sprite? itemSprite, int itemCount)
    {
        _itemImage?.Sprite = itemSprite;
        _itemCountText?.SetNumber(itemCount);
    }

    public void SetVisibility(bool isVisible) => SceneObject.SetActive(isVisible);
}
