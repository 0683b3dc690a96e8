/*
 * Builds the hidden dialog that shows one costume, and fills the fields of the
 * UI_Panel_CostumeInfo on its root. The dialog is made with an empty title because that label
 * becomes the costume's name. The upgrade screen is built here too, as a child of the same root.
 */
namespace Noren.Content.Costumes;

internal static class CostumeDetailsScreen
{
    public static UI_Panel_CostumeInfo Build(Component parent)
    {
        var root = parent.Box("Costume details").Fill().Hidden();
        var panel = root.Dialog("", 640, 610);
        var body = panel.Body;
        return root.SceneObject.Add<UI_Panel_CostumeInfo>(details =>
        {
            details.costumeNameText = panel.Title;
            // The card reaches from 8 to 244 below the top of the body, which leaves 20 units
            // before the option strips at 264.
            details.costumeBackgroundImage = body.CostumeCard(236, out details.costumeIconImage).At(Anchor.Top, -150, -126);
            details.costumeIconImage.Bobbing(new Vector2(0, 5));

            var facts = body.Box("Facts").Sized(260, 220).At(Anchor.Top, 138, -126);
            // Both tags lie in the same band, so the second covers the first when both are shown.
            // Common comes before Rare in the array.
            details.costumeGradeImage = [Grade(facts, "Common", Palette.Indigo), Grade(facts, "Rare", Color.Hex(0x9660CE))];
            details.costumeLevelText = facts.Text(size: 54).TopBand(72, 72);
            details.costumeTypeText = facts.Note(size: 30).TopBand(152, 44);

            (details.costumeDescriptionText, details.costumeOption1DescriptionText, details.costumeOption1DescriptionIconImage,
                details.costumeOption1DescriptionIconImageLock) = body.OptionLines(top: 264);

            details.enhancementButton = body.TextButton(ButtonColor.Blue, "Upgrade", 33).Sized(276, 92).At(Anchor.Bottom, -146, 52);
            details.equipButton = body.TextButton(ButtonColor.Green, "Equip", 33).Sized(276, 92).At(Anchor.Bottom, 146, 52);
            // Has the size and place of the Equip button and is added after it, so it lies over
            // the button while shown.
            var worn = body.Surface(Art.Ui.ButtonGrey).Named("Equipped").Sized(276, 92).At(Anchor.Bottom, 146, 52);
            worn.Text("Equipped", 30).Fill(14, 6, 14, 13);
            details.equipButtonNone = worn.SceneObject;

            // Hangs on the root rather than the dialog's body, so it can fill the whole screen,
            // and it comes last to lie over the details.
            details.uiPanelCostumeUpgrade = CostumeUpgradeScreen.Build(root);
        });
    }

    private static Image Grade(RectTransform facts, string name, Color color)
    {
        var tag = facts.Rounded(color, 25).Named(name).TopBand(12, 50, 26);
        tag.Text(name, 27).Tinted(Color.White).Fill(12, 2, 12, 4);
        return tag;
    }
}
