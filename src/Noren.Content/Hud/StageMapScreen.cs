namespace Noren.Content.Hud;

/// <summary>A postcard of each stage, with what it earns and what it takes to move there.</summary>
public static class StageMapScreen
{
    /// <summary>
    /// What the map needs from top to bottom: the ribbon over its frame, the frame, and air above the advertising banner. A short
    /// window shows it as large as this fits, which still reads.
    /// </summary>
    public const float RoomHeight = 1040;

    // The banner below is taller than the ribbon above, seen at the map's size.
    private const float AboveMiddle = 12;

    public static UI_Panel_StageMap Build(Component parent)
    {
        var root = parent.Box("Stage map").Fill().Hidden();
        var panel = root.Dialog("Stage Map", 620, 0).Stacked(spacing: 14);
        panel.Frame.At(0, AboveMiddle);
        var body = panel.Body;
        return root.SceneObject.Add<UI_Panel_StageMap>(map =>
        {
            map._uiItemStageMaps =
                [Postcard(body, "Stage 1", Art.UiPictures.StageSpring), Postcard(body, "Stage 2", Art.UiPictures.StageWinter)];
            map.NotifySound = root.SceneObject.Add<AudioSource>(source => source.Clip = Sounds.Notification);
        });
    }

    private static UI_Item_StageMap Postcard(Component body, string name, Sprite picture)
    {
        var card = body.Card(name, out var heading).Named(name).Sized(0, 402);
        heading.Aligned(TextAlignment.Left).Fill(22, 4, 280, 2).FontSize = 27;
        var stage = card.SceneObject.Add<UI_Item_StageMap>();
        stage.extraRevenueText = card.Text("", 25).Tinted(Palette.Butter).Aligned(TextAlignment.Right).TopBand(4, 42, 280, 22);

        var view = card.Box("View").Fill(14, 57, 14, 15);
        stage.picture = view.TapArea();
        stage.shakeHead = card.SceneObject.Add<ShakeHead>();
        var plain = view.Icon(picture).Fill().Tinted(Color.Hex(0xA9A2B8));
        var highlighted = view.Icon(picture).Fill();
        highlighted.Surface(Art.Ui.Frame).Tinted(Palette.Gold).Fill(-4).PixelScale = 1.6f;
        stage.stageImage = [plain, highlighted];

        stage.requiredLevelImage = view.Plate().Sized(250, 80).At(Anchor.Bottom, 0, 60);
        stage.requiredLevelImage.Icon(Art.Icons.Padlock, 54).At(Anchor.Left, 44, 3);
        stage.requiredLevelImage.Text("Level", 30).Sized(92, 40).At(0, 2);
        stage.requiredLevel = stage.requiredLevelImage.Text("", 36).Tinted(Palette.Crimson).Sized(56, 44).At(76, 2);

        stage.buttons = [Unlock(view, ButtonColor.Grey), Unlock(view, ButtonColor.Green).Pulsing()];
        stage.requiredGold = [stage.buttons[0].Caption.Tinted(Palette.Crimson), stage.buttons[1].Caption];
        return stage;
    }

    private static Button Unlock(Component view, ButtonColor color)
    {
        var button = view.TextButton(color, "", 31).Sized(260, 104).At(Anchor.Bottom, 0, 72);
        button.Caption.BottomBand(16, 42, 14);
        (color == ButtonColor.Grey ? button.Text("Unlock", 25) : button.OutlinedText("Unlock", 25)).TopBand(12, 30, 14);
        return button;
    }
}
