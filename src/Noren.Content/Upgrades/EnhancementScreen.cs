/*
 * Builds the widgets of the sheet and hands them to a UI_Panel_BuildingEnhancement through its
 * fields, with most texts still empty and the whole tree hidden. Build makes the root, the panel
 * component and the frame, then adds three cards to one row: the building and its two options. The
 * option cards are put together from shared helpers, and their footer buttons lie on top of one
 * another, all hidden, so whoever drives the panel must show no more than one per card. A label or
 * button added here reaches the panel only once it is stored in a field.
 */
using Noren.Content.Posters;

namespace Noren.Content.Upgrades;

/// <summary>The sheet that rises while the player stands on an upgrade pad: the building's card and one for each of its options.</summary>
public static class EnhancementScreen
{
    /// <summary>
    /// The step from one card to the next, the row's spacing of 11 included. Nothing derives it
    /// from the row, so it has to change with the spacing or the width of the cards.
    /// </summary>
    private const float CardPitch = 221;

    // Air between the frame and the banner, so that the frame clears it also where a short room shows the sheet a little smaller.
    private const float BannerClearance = 3;

    /// <summary>
    /// In a wide window, as large as its smallest words need, a locked option's two shrunken lines; the sheet stands at the
    /// right, where it hides less of the way.
    /// </summary>
    public static readonly Vector2 WideRoom = new(720, 740);

    public static UI_Panel_BuildingEnhancement Build(Component parent)
    {
        var root = parent.Box("Enhancement").Fill().Hidden();
        // Added before the content, because the helpers below write into its fields as they go.
        var screen = root.SceneObject.Add<UI_Panel_BuildingEnhancement>();

        // The whole frame stands above the banner's strip, which would otherwise cut off its foot.
        var sheet = root.StandingSheet("", height: 480, floor: PosterTemplates.BannerHeight + BannerClearance);
        // Read before the wide placement is set, which moves the frame sideways but keeps the
        // height that the floor gave it. The 360 is half of the 720 in WideRoom.
        var y = sheet.Frame.RectTransform.AnchoredPosition.Y;
        sheet.Frame.Wide(frame => frame.At(Anchor.BottomRight, -360, y));
        screen._text_Title = sheet.Title;
        screen._sheet = sheet.Frame.RectTransform;
        sheet.Close.Calls(screen.Inactivate);

        // The order of the next three calls is the order of the cards in the row.
        var cards = sheet.Body.Row(spacing: 11, stretch: true);
        AddBuilding(cards, screen);
        AddFirstOption(cards, screen);
        AddSecondOption(cards, screen);
        // The hands differ by one card: this one stands at 62, on the first option, and the next
        // at 221 + 62 = 283, on the second, though its field carries no slot number.
        screen._QuestGuideSlot2 = cards.Hand().At(Anchor.Bottom, 62, 52).Hidden().SceneObject;
        screen._QuestGuide = cards.Hand().At(Anchor.Bottom, CardPitch + 62, 52).Hidden().SceneObject;
        return screen;
    }

    /// <summary>
    /// The building cannot be bought here, so its card has two lines of facts where the options
    /// have a button.
    /// </summary>
    private static void AddBuilding(Component cards, UI_Panel_BuildingEnhancement screen)
    {
        var card = PictureCard(cards, Palette.Peach, out screen._text_Slot1_Title, out screen._image_Slot1_Icon);
        // Enlarges and shifts the picture that PictureCard has just placed at 116 for the options.
        screen._image_Slot1_Icon.Sized(148).At(Anchor.Top, 0, -126);
        screen._text_Slot1_Level = card.Text("", 32).TopBand(208, 44, 12);
        (screen._text_Slot1_Category1, screen._text_Slot1_Category1Value) = Fact(card, bottom: 66);
        (screen._text_Slot1_Category2, screen._text_Slot1_Category2Value) = Fact(card, bottom: 20);
    }

    private static void AddFirstOption(Component cards, UI_Panel_BuildingEnhancement screen)
    {
        var card = PictureCard(cards, Palette.Butter, out screen._text_Slot2_Title, out screen._image_Slot2_Icon);
        (screen._text_Slot2_Level, screen._text_Slot2_CurrentValue, screen._text_Slot2_NextValue, screen._image_Slot2_Arrow) = Step(card);
        screen._button_Slot2_UpgradeButton = Buy(card, out screen._text_Slot2_UpgradeButton_RequiredValue);
        screen._button_Slot2_NotEnoughButton = TooDear(card, out screen._text_Slot2_NotEnoughButton_RequiredValue);
        // Needs no out label, since its caption is fixed.
        screen._button_Slot2_MaxLevelButton = Finished(card);
    }

    private static void AddSecondOption(Component cards, UI_Panel_BuildingEnhancement screen)
    {
        var card = PictureCard(cards, Palette.Mint, out screen._text_Slot3_Title, out screen._image_Slot3_Icon);
        (screen._text_Slot3_Level, screen._text_Slot3_CurrentValue, screen._text_Slot3_NextValue, screen._image_Slot3_Arrow) = Step(card);
        screen._button_Slot3_UpgradeButton = Buy(card, out screen._text_Slot3_UpgradeButton_RequiredValue);
        screen._button_Slot3_NotEnoughButton = TooDear(card, out screen._text_Slot3_NotEnoughButton_RequiredValue);
        // Only the second option can be locked, which gives it four footers against the first
        // one's three.
        screen._button_Slot3_NotEnoughLevelButton = Locked(card, out screen._text_Slot3_NotEnoughLevelButton_RequiredValue);
        screen._button_Slot3_MaxLevelButton = Finished(card);
    }

    private static Image PictureCard(Component cards, Color shine, out Label heading, out Image picture)
    {
        var card = cards.Card("", out heading).Weighted();
        card.Sunburst(shine, 132).At(Anchor.Top, 0, -124);
        picture = card.Icon(null, 116).At(Anchor.Top, 0, -121);
        return card;
    }

    /// <summary>
    /// A line is 40 high, so those at 20 and 66 leave a gap of 6 between them.
    /// </summary>
    private static (Label Name, Label Value) Fact(Component card, float bottom)
    {
        var line = card.Rounded(Palette.Paper, radius: 12).BottomBand(bottom, 40, 12);
        var name = line.Note().Aligned(TextAlignment.Left).Fill(10, 0, 92, 0);
        return (name, line.Text("", 22).Aligned(TextAlignment.Right).Fill(98, 0, 8, 0));
    }

    /// <summary>An option's level, and its value now and after the upgrade.</summary>
    private static (Label Level, Label Now, Label Next, Image Arrow) Step(Component card)
    {
        card.Pill(null, out var level, dark: true).Sized(92, 30).At(Anchor.Top, 0, -192);
        level.Fill(8, 2, 8, 2).FontSize = 19;

        // The values are 78 wide and centred 52 to either side, so they end 13 from the middle and
        // leave 2 on each side of the arrow, which is 22 wide.
        var well = card.Rounded(Palette.Paper, radius: 14).TopBand(215, 48, 9);
        var arrow = well.Icon(Art.Icons.ArrowRight, 22);
        return (level, well.Text("", 25).Sized(78, 40).At(-52, 0), well.Text("", 25).Tinted(Palette.Green).Sized(78, 40).At(52, 0), arrow);
    }

    private static Button Buy(Component card, out Label price)
    {
        var button = Footer(card, ButtonColor.Green, "", 31);
        // The price is the button's whole caption, so setting it replaces all the text there.
        price = button.Caption;
        return button;
    }

    private static Button TooDear(Component card, out Label price)
    {
        var button = Footer(card, ButtonColor.Grey, "", 31).Inert();
        price = button.Caption.Tinted(Palette.Crimson);
        return button;
    }

    private static Button Locked(Component card, out Label requirement)
    {
        // Smaller type than the other footers, for a requirement that takes two lines.
        var button = Footer(card, ButtonColor.Grey, "", 19).Inert();
        requirement = button.Caption.Fill(7, 6, 7, 13);
        button.Icon(Art.Icons.Padlock, 36).At(Anchor.TopRight, -6, 4).Rotated(-10);
        return button;
    }

    /// <summary>
    /// The tag shows a picture by its number in Icons, the numbering that TextSprites is built on.
    /// </summary>
    private static Button Finished(Component card) => Footer(card, ButtonColor.Cream, $"<sprite={Icons.Star}> MAX", 29).Inert();

    private static Button Footer(Component card, ButtonColor color, string caption, float fontSize) =>
        card.TextButton(color, caption, fontSize).BottomBand(18, 80, 10).Hidden();
}
