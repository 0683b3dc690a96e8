namespace Noren.Content.Costumes;

/// <summary>The hands that lead the player through the wardrobe during its two lessons.</summary>
internal static class WardrobeGuides
{
    public static Component[] Equip(UI_Panel_Costume screen) =>
        [AtCell(screen, needsSpare: false), screen.uiPanelCostumeInfo.equipButton.Hand().At(80, -10)];

    public static Component[] Upgrade(UI_Panel_Costume screen) =>
    [
        AtCell(screen, needsSpare: true),
        screen.uiPanelCostumeInfo.enhancementButton.Hand().At(90, -10),
        screen.uiPanelCostumeInfo.uiPanelCostumeUpgrade.upgradeButton_EnoughRedGem.Hand().At(100, -10),
    ];

    private static CellGuide AtCell(UI_Panel_Costume screen, bool needsSpare)
    {
        var cells = screen.uiPanelCostumeInventory.container;
        var list = cells.Parent!.SceneObject.Require<ScrollList>();
        // Beside the list rather than in it, so that its clipping never cuts the hand.
        var guide = list.Transform.Parent!.Box("Guide").Fill();
        return guide.SceneObject.Add<CellGuide>(it =>
            (it._cells, it._list, it._hand, it._needsSpare) = (cells, list, guide.Hand(), needsSpare));
    }
}
