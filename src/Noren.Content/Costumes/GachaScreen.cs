namespace Noren.Content.Costumes;

/// <summary>The capsule machine, the card that it has just given, and the five cards of the result.</summary>
internal static class GachaScreen
{
    /// <summary>In a wide window, as tall as its smallest names need and wide enough for the prompts beside the machine.</summary>
    public static readonly Vector2 WideRoom = new(1280, 960);

    /// <summary>The upright room in which it stands as on a phone; a shorter one, down to the wide room's height, packs it closer.</summary>
    public const float FullHeight = 1280;

    // In a short room the prompt to go on stands beside the machine, which waits small at the bottom while a card is shown,
    // in letters a little smaller, so that it keeps within an upright window's width.
    private static readonly Rect NextPromptShort = new(115, -437, 210, 50);

    // In a wide window the prompts stand at the machine's foot, a little way out from it, large or small.
    private const float WidePromptX = 320;

    private static readonly Vector2[] ResultPlaces = [new(-224, 150), new(0, 150), new(224, 150), new(-112, -150), new(112, -150)];

    private static readonly (float X, float Y, float Size)[] Twinkles =
        [(-300, 390, 34), (290, 370, 44), (-290, -230, 46), (305, -170, 28), (-240, -440, 26), (255, -410, 40), (-250, 580, 30)];

    public static UI_Panel_Costume_Gacha Build(Component parent)
    {
        var root = parent.Box("Gacha").Fill().Hidden();
        return root.SceneObject.Add<UI_Panel_Costume_Gacha>(screen =>
        {
            root.Dim().Tinted(Color.Hex(0x3A2766)).Entering(EntranceStyle.Fade).Pressable(1).Calls(screen.OnClick_Costume_Gacha)
                .ClosesOnEscape();
            // A wide window shows it larger: the box rises a little, with the ribbon closer over the card and the prompts aside.
            // A short upright room packs it as closely, with the prompts under the machine and clear of the banner.
            var box = root.Box("Box").Sized(0).Wide(box => box.At(0, 30)).Short(box => box.At(0, 30));
            Backdrop(box);

            var show = new GachaShow(
                Machine: CapsuleMachine.Build(box),
                Opened: Card(box, new Vector2(0, 190), side: 320, nameSize: 44),
                Results: [.. ResultPlaces.Select(place => Card(box, place, side: 204, nameSize: 23))],
                OpenPrompt: Prompt(box, "Tap to open", shortPlace: new Rect(-250, -437, 500, 50)),
                NextPrompt: Prompt(box, "Tap to continue", shortPlace: NextPromptShort));
            screen.costumeBoxController = show.Animate(box);
            screen._currentGachaCostumeItemDatas = show.Opened.Parts;
            screen._gachaCostumeItemDatas = [.. show.Results.Select(card => card.Parts)];
            box.Ribbon("Costume Gacha", 556, out _).At(0, 490).Wide(ribbon => ribbon.At(0, 400)).Short(ribbon => ribbon.At(0, 400)).Entering(EntranceStyle.Pop);
            // Where the ribbon comes up to the top of a short room, the button stands under its end.
            screen._skipButton = root.TextButton(ButtonColor.Cream, "Skip", 27).Sized(140, 68).At(Anchor.TopRight, -90, -54)
                .Short(skip => skip.At(Anchor.TopRight, -90, -130));
            screen._skipButton.Calls(screen.OnClick_SkipButton).ClosesOnEscape();
        });
    }

    private static void Backdrop(RectTransform box)
    {
        box.Rays(Color.Hex(0xB673E0, 0.55f), 1700).At(0, 190).Entering(EntranceStyle.Fade);
        foreach (var (i, (x, y, size)) in Twinkles.Index())
            box.Icon(Art.Effects.Sparkle, size).At(x, y).Pulsing(i % 2 == 0 ? 0.4f : -0.4f);
    }

    private static GachaCard Card(RectTransform box, Vector2 place, float side, float nameSize)
    {
        var root = box.Box("Card").Sized(side).At(place.X, place.Y).Hidden();
        var shine = root.Rays(Color.Hex(0xFFE9B8, 0.85f), side * 1.9f);
        var leaf = root.Box("Leaf").Fill();
        var parts = new GachaCostumeItemData { backBackgroundImage = leaf.Icon(Art.UiWardrobe.BackCommon, side) };
        parts.frontBackgroundImage = leaf.CostumeCard(side, out parts.iconImage);
        parts.nameText = root.OutlinedText(size: nameSize).Sized(nameSize * 9.4f, nameSize * 1.4f).At(Anchor.Bottom, 0, -nameSize * 0.9f);
        return new GachaCard(root, leaf, shine, parts);
    }

    private static SceneObject Prompt(RectTransform box, string text, Rect shortPlace) =>
        box.OutlinedText(text, 34).Sized(500, 50).At(0, -560).Wide(prompt => prompt.At(WidePromptX, -380))
            .Short(prompt => prompt.Sized(shortPlace.Width, shortPlace.Height).At(shortPlace.Center.X, shortPlace.Center.Y)).Pulsing(0.07f).Entering(EntranceStyle.Fade).Hidden().SceneObject;
}

/// <param name="Root">Carries the whole card to its place.</param>
/// <param name="Leaf">The two faces, which turn over.</param>
/// <param name="Shine">The light behind a card that lies face up.</param>
/// <param name="Parts">What the game fills in.</param>
internal sealed record GachaCard(RectTransform Root, RectTransform Leaf, Image Shine, GachaCostumeItemData Parts);
