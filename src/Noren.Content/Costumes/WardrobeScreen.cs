namespace Noren.Content.Costumes;

/// <summary>The costume screen: the fitting room above the owned costumes, or beside them in a wide window.</summary>
internal static class WardrobeScreen
{
    /// <summary>The room of the whole screen in a wide window, and the width of its left column there.</summary>
    public static readonly Vector2 WideRoom = new(1280, 720);

    public const float WideColumn = 652;

    /// <summary>The upright room that shows the whole panel on a phone, and the least in which its grid still shows a row.</summary>
    public const float FullHeight = 1280;

    public const float LeastHeight = 840;

    // In a short room the panel spans it, clear of its ribbon above and, at the least room's scale, of the banner below.
    private const float ShortAbove = 44;
    private const float ShortBelow = 60;

    // Clear of the ribbon's top above and of the advertising banner below.
    private const float WideBodyWidth = 1240 - 64;
    private const float WideBodyHeight = 630 - 96;

    public static UI_Panel_Costume Build(Component parent)
    {
        var root = parent.Box("Wardrobe").Fill().Hidden();
        var body = FullDialog(root, "Costumes");
        return root.SceneObject.Add<UI_Panel_Costume>(screen =>
        {
            var equipped = body.Box("Equipped").TopBand(0, 440).Wide(box => box.TopBand((WideBodyHeight - 440) / 2, 440, 0, WideRight(0)));
            screen.uiPanelCurrentEquippedCostumeInfo = FittingRoom.Build(equipped);
            screen.uiPanelCostumeInventory = Owned(body.Box("Owned").Fill(0, 452, 0, 0).Wide(box => box.Fill(WideColumn + 12, 0, 0, 0)));
            screen.uiPanelCostumeInfo = CostumeDetailsScreen.Build(root);
        });
    }

    /// <summary>The upgrade dialog shares this frame, so that it covers the wardrobe exactly.</summary>
    public static RectTransform FullDialog(Component root, string title)
    {
        var panel = root.Dialog(title, 700, 1090);
        panel.Frame.At(0, -30).Wide(frame => frame.Sized(WideBodyWidth + 64, WideBodyHeight + 96).At(0, 0))
            .Short(frame => frame.Fill(10, ShortAbove, 10, ShortBelow));
        return panel.Body;
    }

    /// <summary>The inset from the right that keeps a piece in the left column of the wide body, so far short of its edge.</summary>
    public static float WideRight(float margin) => WideBodyWidth - WideColumn + margin;

    private static UI_Panel_CostumeInventory Owned(RectTransform area) => area.SceneObject.Add<UI_Panel_CostumeInventory>(grid =>
    {
        grid.cellTemplate = CostumeWidgets.InventoryCell;
        area.CellGrid("My Costumes", "Nothing to wear yet.\nWin costumes from the gacha!", out grid.container, out grid.emptyHint).Fill();
    });
}
