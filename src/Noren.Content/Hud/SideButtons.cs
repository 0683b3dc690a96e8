namespace Noren.Content.Hud;

/// <summary>
/// The round buttons down the right side, under the quest thumbnail, and the timed offers down the left, under the carried goods.
/// </summary>
internal static class SideButtons
{
    private const float Pitch = 88;

    private const float OfferSide = 72;

    /// <summary>The first offer's middle: below the tallest column of carried goods, the second above the cook's row.</summary>
    private const float OffersTop = -486;

    public static UI_Panel_MainButtons Build(RectTransform screen) => screen.Box("Buttons").Fill()
        .SceneObject.Add<UI_Panel_MainButtons>(buttons =>
        {
            var column = buttons.Box("Column").Sized(0).At(Anchor.TopRight, -52, -232);
            buttons.UI_Button_CostumeGacha = column.RoundButton(Art.Icons.Gacha).CoversWorld().GivesWayToPanels().SceneObject.Add<UI_Button_CostumeGacha>();
            buttons.UI_Button_CostumePanel = column.RoundButton(Art.Icons.Wardrobe).At(0, -Pitch).CoversWorld().GivesWayToPanels();
            buttons.UI_Button_StageMap = column.RoundButton(Art.Icons.Map).At(0, -2 * Pitch).CoversWorld().GivesWayToPanels();

            // Down the right they would lie over pads beside the cook, such as the desk's upgrade pad while she waits on its pay pad.
            var offers = buttons.Box("Offers").Sized(0).At(Anchor.TopLeft, 58, OffersTop);
            buttons.UI_Button_CustomerWave = Offer<UI_Button_CustomerWave>(offers, Art.UiPictures.Crowd, 0);
            buttons.UI_Button_SuperHunter = Offer<UI_Button_SuperHunter>(offers, Art.UiPictures.SuperHunter, -OfferSide - 8).Hidden();

            // The last two locks never open, so they go on the offer that cannot be taken rather than tease from the HUD.
            var superHunter = buttons.UI_Button_SuperHunter;
            buttons.UI_Button_LockButton =
            [
                Lock(column, 80).At(0, -Pitch).SceneObject,
                Lock(column, 80).At(0, -2 * Pitch).SceneObject,
                superHunter.Icon(Art.Icons.Padlock, 32).At(Anchor.TopLeft, 10, -10).SceneObject,
                superHunter.Icon(Art.Icons.Padlock, 32).At(Anchor.TopRight, -10, -10).SceneObject,
            ];
        });

    private static Image Lock(Component parent, float size)
    {
        var face = parent.Icon(Art.Ui.RoundButtonLocked, size).Named("Lock").CoversWorld().GivesWayToPanels();
        face.Icon(Art.Icons.Padlock, size * 0.5f).At(0, 2);
        return face;
    }

    private static T Offer<T>(Component parent, Sprite picture, float y) where T : TimedOfferButton, new()
    {
        var face = parent.Icon(Art.Ui.RoundButton, OfferSide).Named(typeof(T).Name).At(0, y).Entering(EntranceStyle.Pop).CoversWorld();
        face.Pressable(0.88f);
        return face.SceneObject.Add<T>(offer =>
        {
            offer.existedImage = face.Icon(Art.Ui.Circle, OfferSide - 16).Tinted(Palette.Gold).At(0, 1);
            (offer.existedImage.Type, offer.existedImage.FillMethod) = (ImageType.Filled, FillMethod.Radial);
            face.Icon(picture, OfferSide - 2).At(0, 3).Pulsing();

            // The count-down stands beside the face, as a carried good's count does, so that the next offer can sit close under it.
            face.Pill(null, out offer.existedTimeText, dark: true).Sized(72, 30).At(Anchor.Right, 22, 0).PixelScale = 0.7f;
            offer.existedTimeText.Fill(8, 1, 8, 2).FontSize = 19;
        });
    }
}
