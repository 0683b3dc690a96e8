namespace Noren.Content.Costumes;

/// <summary>The capsule machine, the card that it has just given, and the five cards of the result.</summary>
internal static class GachaScreen
{
    private static readonly Vector2[] ResultPlaces = [new(-224, 190), new(0, 190), new(224, 190), new(-112, -100), new(112, -100)];

    public static UI_Panel_Costume_Gacha Build(Component parent)
    {
        var root = parent.Box("Gacha").Fill().Hidden();
        return root.SceneObject.Add<UI_Panel_Costume_Gacha>(screen =>
        {
            root.Dim().Tinted(Palette.Dusk.WithAlpha(0.93f)).Entering(EntranceStyle.Fade).Pressable(1).Calls(screen.OnClick_Costume_Gacha);
            var box = root.Box("Box").Sized(0);
            box.Rays(Color.Hex(0xB070D0, 0.4f), 1300);
            box.Ribbon("Costume Gacha", 556, out _).At(0, 490).Entering(EntranceStyle.Pop);

            var show = new GachaShow(
                Machine: CapsuleMachine.Build(box),
                Opened: Card(box, new Vector2(0, 190), side: 320, nameSize: 44),
                Results: [.. ResultPlaces.Select(place => Card(box, place, side: 204, nameSize: 23))],
                OpenPrompt: Prompt(box, "Tap to open"),
                NextPrompt: Prompt(box, "Tap to continue"));
            screen.costumeBoxController = show.Animate(box);
            screen._currentGachaCostumeItemDatas = show.Opened.Parts;
            screen._gachaCostumeItemDatas = [.. show.Results.Select(card => card.Parts)];
            screen._skipButton = root.TextButton(ButtonColor.Cream, "Skip", 27).Sized(140, 68).At(Anchor.TopRight, -90, -54);
            screen._skipButton.Calls(screen.OnClick_SkipButton);
        });
    }

    private static GachaCard Card(RectTransform box, Vector2 place, float side, float nameSize)
    {
        var root = box.Box("Card").Sized(side).At(place.X, place.Y).Hidden();
        var shine = root.Rays(Palette.Butter.WithAlpha(0.7f), side * 1.9f);
        var leaf = root.Box("Leaf").Fill();
        var parts = new GachaCostumeItemData { backBackgroundImage = leaf.Icon(Art.UiWardrobe.BackCommon, side) };
        parts.frontBackgroundImage = leaf.CostumeCard(side, out parts.iconImage);
        parts.nameText = root.OutlinedText(size: nameSize).Sized(nameSize * 9.4f, nameSize * 1.4f).At(Anchor.Bottom, 0, -nameSize * 0.9f);
        return new GachaCard(root, leaf, shine, parts);
    }

    private static SceneObject Prompt(RectTransform box, string text) =>
        box.OutlinedText(text, 34).Sized(500, 50).At(0, -560).Pulsing(0.07f).Entering(EntranceStyle.Fade).Hidden().SceneObject;
}

/// <param name="Root">Carries the whole card to its place.</param>
/// <param name="Leaf">The two faces, which turn over.</param>
/// <param name="Shine">The light behind a card that lies face up.</param>
/// <param name="Parts">What the game fills in.</param>
internal sealed record GachaCard(RectTransform Root, RectTransform Leaf, Image Shine, GachaCostumeItemData Parts);
