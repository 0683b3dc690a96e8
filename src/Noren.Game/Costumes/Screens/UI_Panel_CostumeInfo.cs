/*
 * Shows one costume and lets the player equip it or open the upgrade panel for it. A tap on a grid
 * cell calls Activate, which fills the panel through UpdateUI and then shows it. The upgrade panel
 * receives UpdateUI as a callback, so the details follow an upgrade. RegisterReference must come
 * first, as it supplies the card fronts and wires both buttons.
 */
namespace Noren.Game.Costumes;

/// <summary>One costume's details, from where it is equipped or upgraded.</summary>
public sealed class UI_Panel_CostumeInfo : Component
{
    [Designer] internal Label costumeNameText = null!;
    [Designer] internal Image[] costumeGradeImage = [];
    [Designer] internal Label costumeTypeText = null!;
    [Designer] internal Label costumeLevelText = null!;
    [Designer] internal Image costumeIconImage = null!;
    [Designer] internal Image costumeBackgroundImage = null!;
    [Designer] internal Label costumeDescriptionText = null!;
    [Designer] internal Image costumeOption1DescriptionIconImage = null!;
    [Designer] internal Image costumeOption1DescriptionIconImageLock = null!;
    [Designer] internal Label costumeOption1DescriptionText = null!;
    [Designer] internal Button enhancementButton = null!;
    [Designer] internal Button equipButton = null!;
    [Designer] internal SceneObject equipButtonNone = null!;
    [Designer] internal UI_Panel_CostumeUpgrade uiPanelCostumeUpgrade = null!;

    private CardFronts _frontGroundImageCache = null!;
    /// <summary>
    /// The costume last passed to UpdateUI, null before that. Both button handlers act on it.
    /// </summary>
    internal CostumeItemData _costumeItemData = null!;
    private UI_Panel_CostumeInventory _uiPanelCostumeInventory = null!;
    private UI_Panel_CurrentEquippedCostumeInfo _uiPanelCurrentEquippedCostumeInfo = null!;

    /// <summary>
    /// A property, because a field initializer cannot refer to other instance fields. The first
    /// option goes to the description label and the second to the option 1 label.
    /// </summary>
    private CostumeOptionLines OptionLines => new(
        costumeDescriptionText, costumeOption1DescriptionText, costumeOption1DescriptionIconImage, costumeOption1DescriptionIconImageLock);

    public void RegisterReference(
        CardFronts fronts, IReadOnlyList<CostumeItemData> owned,
        UI_Panel_CostumeInventory grid, UI_Panel_CurrentEquippedCostumeInfo equipped)
    {
        _frontGroundImageCache = fronts;
        _uiPanelCostumeInventory = grid;
        _uiPanelCurrentEquippedCostumeInfo = equipped;
        // The three callbacks let the upgrade panel refresh the details, the grid and the equipped
        // slots without knowing those panels.
        uiPanelCostumeUpgrade.RegisterReference(fronts, owned, UpdateUI, grid.UpdateItems, equipped.Activate);
        equipButton.OnClick.AddListener(Equip);
        // The lambda reads the field when it is tapped, so it opens the costume on show then and
        // not the one at registration.
        enhancementButton.OnClick.AddListener(() => uiPanelCostumeUpgrade.Activate(_costumeItemData));
    }

    public void Activate(CostumeItemData costume)
    {
        UpdateUI(costume);
        SceneObject.SetActive(true);
    }

    public void UpdateUI(CostumeItemData costume)
    {
        _costumeItemData = costume;
        costumeNameText.Text = costume.CostumeName;
        // The grade's number picks the one image to show: Rare is 1, so image 1 is switched on and
        // the others off. The images must therefore stand in the order of the enum, and a grade
        // past the end of the array shows none.
        for (var grade = 0; grade < costumeGradeImage.Length; grade++)
            costumeGradeImage[grade].SceneObject.SetActive(grade == (int)costume.CostumeGrade);
        costumeTypeText.Text = costume.CostumeType.ToString();
        costumeLevelText.Text = $"Lv. {costume.CurrentLevel}";
        _frontGroundImageCache.Show(costume, costumeBackgroundImage, costumeIconImage);
        OptionLines.Show(costume);
        // Exactly one of the two is active: the button for a costume that can be put on, the other
        // object for one that is worn.
        equipButton.SceneObject.SetActive(!costume.IsEquipped);
        equipButtonNone.SetActive(costume.IsEquipped);
    }

    private void Equip()
    {
        // Equipping comes first, because both refreshes below read which costume is equipped.
        CostumeManager.Instance.Equip(_costumeItemData);
        _uiPanelCostumeInventory.UpdateItems();
        _uiPanelCurrentEquippedCostumeInfo.Activate();
        SceneObject.SetActive(false);
    }
}
