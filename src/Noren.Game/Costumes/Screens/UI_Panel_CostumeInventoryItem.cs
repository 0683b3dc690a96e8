/*
 * Adds an equipped mark to the basic card and opens the details panel for its costume when tapped.
 */
namespace Noren.Game.Costumes;

/// <summary>An owned costume in the wardrobe; a tap opens its details.</summary>
public sealed class UI_Panel_CostumeInventoryItem : CostumeCell
{
    [Designer] internal SceneObject equipmentEffect = null!;

    private UI_Panel_CostumeInfo _uiPanelCostumeInfo = null!;

    public void RegisterReference(CardFronts fronts, UI_Panel_CostumeInfo details)
    {
        RegisterReference(fronts);
        _uiPanelCostumeInfo = details;
    }

    /// <summary>
    /// The mark is read from the costume only here, so a cell on show does not follow a change of
    /// equipment until the grid is rebuilt.
    /// </summary>
    public void Activate(CostumeItemData costume)
    {
        equipmentEffect.SetActive(costume.IsEquipped);
        Show(costume);
    }

    private protected override void OnTapped() => _uiPanelCostumeInfo.Activate(CostumeItemData!);
}
