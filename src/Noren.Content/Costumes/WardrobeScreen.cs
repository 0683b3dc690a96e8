namespace Noren.Content.Costumes;

/// <summary>The costume screen: the fitting room above, the owned costumes below.</summary>
internal static class WardrobeScreen
{
    public static UI_Panel_Costume Build(Component parent)
    {
        var root = parent.Box("Wardrobe").Fill().Hidden();
        var body = FullDialog(root, "Costumes");
        return root.SceneObject.Add<UI_Panel_Costume>(screen =>
        {
            screen.uiPanelCurrentEquippedCostumeInfo = FittingRoom.Build(body.Box("Equipped").TopBand(0, 440));
            screen.uiPanelCostumeInventory = Owned(body.Box("Owned").Fill(0, 452, 0, 0));
            screen.uiPanelCostumeInfo = CostumeDetailsScreen.Build(root);
        });
    }

    /// <summary>The upgrade dialog shares this frame, so that it covers the wardrobe exactly.</summary>
    public static RectTransform FullDialog(Component root, string title)
    {
        var panel = root.Dialog(title, 700, 1090);
        panel.Frame.At(0, -30);
        return panel.Body;
    }

    private static UI_Panel_CostumeInventory Owned(RectTransform area) => area.SceneObject.Add<UI_Panel_CostumeInventory>(grid =>
    {
        grid.cellTemplate = CostumeWidgets.InventoryCell;
        area.CellGrid("My Costumes", "Nothing to wear yet.\nWin costumes from the gacha!", out grid.container, out grid.emptyHint).Fill();
    });
}
