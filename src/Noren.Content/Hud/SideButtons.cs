namespace Noren.Content.Hud;

/// <summary>The round buttons down the right side, under the quest thumbnail.</summary>
internal static class SideButtons
{
    private const float Pitch = 88;

    public static UI_Panel_MainButtons Build(RectTransform screen) => screen.Box("Buttons").Sized(0).At(Anchor.TopRight, -52, -232)
        .SceneObject.Add<UI_Panel_MainButtons>(buttons =>
        {
            buttons.UI_Button_CostumeGacha = buttons.RoundButton(Art.Icons.Gacha).CoversWorld().SceneObject.Add<UI_Button_CostumeGacha>();
            buttons.UI_Button_CostumePanel = buttons.RoundButton(Art.Icons.Wardrobe).At(0, -Pitch).CoversWorld();
            buttons.UI_Button_StageMap = buttons.RoundButton(Art.Icons.Map).At(0, -2 * Pitch).CoversWorld();
            buttons.UI_Button_CustomerWave = Offer<UI_Button_CustomerWave>(buttons, Art.UiPictures.Crowd, -3.15f * Pitch);
            buttons.UI_Button_SuperHunter = Offer<UI_Button_SuperHunter>(buttons, Art.UiPictures.SuperHunter, -4.5f * Pitch).Hidden();

            // The last two locks never open, so they go on the offer that cannot be taken rather than tease from the HUD.
            var superHunter = buttons.UI_Button_SuperHunter;
            buttons.UI_Button_LockButton =
            [
                Lock(buttons, 80).At(0, -Pitch).SceneObject,
                Lock(buttons, 80).At(0, -2 * Pitch).SceneObject,
                superHunter.Icon(Art.Icons.Padlock, 32).At(Anchor.TopLeft, 10, -10).SceneObject,
                superHunter.Icon(Art.Icons.Padlock, 32).At(Anchor.TopRight, -10, -10).SceneObject,
            ];
        });

    private static Image Lock(Component parent, float size)
    {
        var face = parent.Icon(Art.Ui.RoundButtonLocked, size).Named("Lock").CoversWorld();
        face.Icon(Art.Icons.Padlock, size * 0.5f).At(0, 2);
        return face;
    }

    private static T Offer<T>(Component parent, Sprite picture, float y) where T : TimedOfferButton, new()
    {
        var face = parent.Icon(Art.Ui.RoundButton, 88).Named(typeof(T).Name).At(0, y).Entering(EntranceStyle.Pop).CoversWorld();
        face.Pressable(0.88f);
        return face.SceneObject.Add<T>(offer =>
        {
            offer.existedImage = face.Icon(Art.Ui.Circle, 68).Tinted(Palette.Gold).At(0, 1);
            (offer.existedImage.Type, offer.existedImage.FillMethod) = (ImageType.Filled, FillMethod.Radial);
            face.Icon(picture, 86).At(0, 4).Pulsing();
            face.Pill(null, out offer.existedTimeText, dark: true).Sized(80, 28).At(Anchor.Bottom, 0, -4).PixelScale = 0.7f;
            offer.existedTimeText.Fill(8, 1, 8, 2).FontSize = 19;
        });
    }
}
