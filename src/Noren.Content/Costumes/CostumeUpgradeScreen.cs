/*
 * Builds the hidden screen where spare costumes are spent to raise another's level, and fills the
 * fields of its UI_Panel_CostumeUpgrade. In a narrow window the card, level, options, materials
 * and footer stack from top to bottom. In a wide one the materials take the right side at full
 * height and the rest keeps to the left. Footer also wires the sound and the pop of the card, so
 * it must run after the card is made.
 */
namespace Noren.Content.Costumes;

internal static class CostumeUpgradeScreen
{
    public static UI_Panel_CostumeUpgrade Build(Component parent)
    {
        var root = parent.Box("Costume upgrade").Fill().Hidden();
        var body = WardrobeScreen.FullDialog(root, "Upgrade");
        return root.SceneObject.Add<UI_Panel_CostumeUpgrade>(upgrade =>
        {
            upgrade.costumeBackground = body.CostumeCard(180, out upgrade.costumeIcon).At(Anchor.TopLeft, 92, -94);

            var level = body.Box("Level").TopBand(14, 160, 204, 8).Wide(box => box.TopBand(14, 160, 204, WardrobeScreen.WideRight(8)));
            upgrade.costumeCurrentLevel = level.Text(size: 46).Sized(170, 60).At(-122, 32);
            level.Icon(Art.Icons.ArrowRight, 52).At(0, 30);
            upgrade.costumeNextLevel = level.Text(size: 46).Tinted(Palette.Green).Sized(170, 60).At(122, 32);
            upgrade.costumeCurrentExp = level.ProgressBar(Art.Ui.BarTeal).BottomBand(18, 40);
            upgrade.costumeCurrentExp.OutlinedText("EXP", 22).Fill(4);

            (upgrade.costumeDescription, upgrade.costumeOption1Description, upgrade.costumeOption1Icon, upgrade.costumeOption1IconLock) =
                body.OptionLines(top: 198, wideRight: WardrobeScreen.WideRight(0));

            const string hint = "No spare costumes for this slot.\nWin more from the gacha!";
            upgrade.cellTemplate = CostumeWidgets.MaterialCell;
            // The narrow layout is tight: the option strips end at 198 + 128 = 326 and the grid
            // starts at 342, while the footer reaches 98 from the bottom and the grid stops at
            // 112.
            body.CellGrid("Materials", hint, out upgrade.container, out upgrade.emptyHint).Fill(0, 342, 0, 112)
                .Wide(grid => grid.Fill(WardrobeScreen.WideColumn + 12, 0, 0, 0));
            Footer(body.Box("Footer").BottomBand(2, 96).Wide(box => box.BottomBand(2, 96, 0, WardrobeScreen.WideRight(0))), upgrade);
        });
    }

    /// <summary>
    /// Reads upgrade.costumeBackground for the pop, so that field must be set before this is
    /// called.
    /// </summary>
    private static void Footer(RectTransform footer, UI_Panel_CostumeUpgrade upgrade)
    {
        footer.Pill(Art.Icons.RedGem, out upgrade.redGemText, dark: true).Sized(190, 44).At(Anchor.Left, 116, 2);

        // The buttons cover this once something is selected.
        var socket = footer.Rounded(Palette.Sand.WithAlpha(0.55f), 24).Sized(368, 86).At(Anchor.Right, -192);
        socket.Note("Tap materials to use them", 22).Fill(14);

        // Both buttons fill the one socket and reach 5 units past each edge, 378 by 96 over 368 by
        // 86, so that no rim of it shows round them.
        upgrade.upgradeButton_EnoughRedGem = socket.TextButton(ButtonColor.Green, fontSize: 38).Fill(-5);
        upgrade.upgradeButton_EnoughRedGemText = upgrade.upgradeButton_EnoughRedGem.Caption;
        upgrade.upgradeButton_NotEnoughRedGem = socket.TextButton(ButtonColor.Grey, fontSize: 38).Fill(-5);
        upgrade.upgradeButton_NotEnoughRedGemText = upgrade.upgradeButton_NotEnoughRedGem.Caption.Tinted(Color.Hex(0xB02A30));
        upgrade.upgradeButtonShake_NotEnoughRedGem = upgrade.upgradeButton_NotEnoughRedGem.SceneObject.Add<ShakeHead>();

        var chime = footer.SceneObject.Add<AudioSource>(source => source.Clip = Sounds.ButtonUpgrade);
        var card = upgrade.costumeBackground.Transform;
        // Swells to 1.2 about 0.11 seconds in and ends at 1, so the card is left at its own size.
        // The chime hangs on the clip's start, which keeps sound and movement together.
        var pop = new Clip(0.45f).Scale(card, (0, 1), (0.25f, 1.2f, Ease.OutQuad), (1, 1, Ease.OutBack)).Event(0, chime.Play);
        var animator = footer.SceneObject.Add<Animator>(animator =>
        {
            // Has no clip, so the card keeps still in this state.
            animator.State("Rest");
            animator.State("Upgraded", pop);
        });
        // Only this button plays the pop; the grey one carries a ShakeHead instead.
        upgrade.upgradeButton_EnoughRedGem.Calls(() => animator.Play("Upgraded"));
    }
}
