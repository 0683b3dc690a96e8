/*
 * Ties together the wardrobe's three parts: the equipped slots, the grid and the details.
 * RegisterReference must run once before Activate, since it gives the grid its cells and the
 * details their links back to the other two.
 */
namespace Noren.Game.Costumes;

/// <summary>The wardrobe: what the player wears, what they own, and the details of one costume.</summary>
public sealed class UI_Panel_Costume : Component
{
    [Designer] internal UI_Panel_CurrentEquippedCostumeInfo uiPanelCurrentEquippedCostumeInfo = null!;
    [Designer] internal UI_Panel_CostumeInventory uiPanelCostumeInventory = null!;
    [Designer] internal UI_Panel_CostumeInfo uiPanelCostumeInfo = null!;

    public void RegisterReference(CardFronts fronts, IReadOnlyList<CostumeItemData> owned)
    {
        uiPanelCostumeInventory.RegisterReference(fronts, owned, uiPanelCostumeInfo);
        uiPanelCostumeInfo.RegisterReference(fronts, owned, uiPanelCostumeInventory, uiPanelCurrentEquippedCostumeInfo);
    }

    public void Activate()
    {
        // Both parts are refilled before the wardrobe is shown. The grid gives up its cells when
        // it is disabled, so showing the wardrobe without this call would leave the grid empty.
        uiPanelCurrentEquippedCostumeInfo.Activate();
        uiPanelCostumeInventory.Activate();
        SceneObject.SetActive(true);
    }
}
