/*
 * Builds one hidden popup that serves three offers: costume capsules, guest rush and the super
 * hunter. It makes a title and a picture for each, plus three price buttons, stacks them in the
 * same places and hands them to UI_Panel_PopUp_Reward through its fields. Nothing here chooses
 * which of them show.
 */
namespace Noren.Content.Hud;

internal static class OfferPopup
{
    /// <summary>The panel, its ribbon above it and air above the advertising banner; a short window shows it smaller.</summary>
    public const float RoomHeight = 760;

    public static UI_Panel_PopUp_Reward Build(RectTransform room) => room.Box("Offer").Fill().Hidden()
        .SceneObject.Add<UI_Panel_PopUp_Reward>(popup =>
        {
            // Low enough to keep its ribbon and the advertising banner clear in a wide window.
            var (_, body, title, _) = popup.Dialog("Costume Capsules", 560, 620);
            // The other two titles go under the same parent as the dialog's own, so one ribbon
            // serves all three.
            var ribbon = title.Transform.Parent!;
            popup.costumeGachaTitle = title;
            popup.customerRushTitle = ribbon.OutlinedText("Guest Rush", 35).Fill(68, 6, 68, 21);
            popup.superHunterTitle = ribbon.OutlinedText("Super Hunter", 35).Fill(68, 6, 68, 21);

            body.Sunburst(Palette.Butter, 330).At(0, 100);
            popup.costumeGachaImage = Pitch(body, Art.UiWardrobe.Machine, "Five costumes in every draw.\nWhat will you get?");
            popup.customerRushImage = Pitch(body, Art.UiPictures.Crowd, "Spread the word, and twenty\nhungry guests come running!");
            popup.superHunterImage = Pitch(body, Art.UiPictures.SuperHunter, "He is away on a long hunt.");

            // The three buttons share one spot, so showing two at once would overlap them. Their
            // captions start empty.
            popup.adButton = AdLock.On(Price(body, ButtonColor.Blue));
            popup.diaButton = Price(body, ButtonColor.Green);
            popup.diaButton_NotEnough = Price(body, ButtonColor.Grey);
            popup.diaButtonShake_NotEnough = popup.diaButton_NotEnough.SceneObject.Add<ShakeHead>();
            popup.AdButtonText = popup.adButton.Caption;
            popup.diaButtonText = popup.diaButton.Caption;
            popup.diaButtonText_NotEnough = popup.diaButton_NotEnough.Caption;
            popup.NotifySound = popup.Chime(Sounds.Notification);
        });

    /// <summary>
    /// The words are a child of the picture, so hiding the picture hides both. They sit 216 below
    /// its middle, which leaves 216 - 155 - 40 = 21 between the two.
    /// </summary>
    private static Image Pitch(RectTransform body, Sprite picture, string words)
    {
        var image = body.Icon(picture).Sized(420, 310).At(0, 100);
        image.Text(words, 26).Sized(480, 80).At(0, -216);
        return image;
    }

    private static Button Price(RectTransform body, ButtonColor color) =>
        body.TextButton(color, "", 36).Sized(280, 88).At(Anchor.Bottom, 0, 50);
}
