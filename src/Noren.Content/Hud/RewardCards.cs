/*
 * Builds the hidden, full-screen cards that announce a reward. Celebration lays down what they
 * share: dimming, rays and a panel without its close button. Prize adds the layout for a single
 * currency, used by the work and advertisement rewards, while LevelUp adds a badge, two reward
 * tiles and two claim buttons. Counts and the level start blank, and each card component receives
 * its widgets through its fields.
 */
namespace Noren.Content.Hud;

/// <summary>The cards that hand the player something. None can be closed without being paid.</summary>
internal static class RewardCards
{
    public static UI_Panel_QuestClear ListReward(RectTransform screen) =>
        Prize<UI_Panel_QuestClear>(screen, "Work Reward", Sounds.QuestClear);

    public static UI_Panel_Reward AdvertisementReward(RectTransform screen)
    {
        var card = Prize<UI_Panel_Reward>(screen, "Reward", Sounds.QuestClear);
        // Prize makes the tap area but gives it no handler, so this card's own is tied on here.
        card._button.Calls(card.OnClickPanel);
        return card;
    }

    public static UI_Panel_LevelUp LevelUp(RectTransform screen) => screen.Box("Level up").Fill().Hidden()
        .SceneObject.Add<UI_Panel_LevelUp>(card =>
        {
            // Low enough to keep its ribbon and the advertising banner clear in a wide window.
            var body = Celebration(card, "Level Up!", 580, 620);
            body.Rays(Palette.Gold, 380).At(0, 158);
            var badge = body.Icon(Art.Ui.LevelBadge, 190).At(0, 158).Pulsing();
            // A child of the badge, so the number pulses along with it.
            card.levelText = badge.OutlinedText("", 84).Fill(38, 36, 38, 42);
            (card.reward1Icon, card.reward1Count) = LevelReward(body, -92);
            (card.reward2Icon, card.reward2Count) = LevelReward(body, 92);
            // Escape is tied to the plain claim, not to the doubled one. This button spans -249 to
            // -19 and the other -1 to 249, so widening either closes the gap of 18.
            card.skipButton = body.TextButton(ButtonColor.Green, "Claim").Sized(230, 88).At(Anchor.Bottom, -134, 50).ClosesOnEscape();
            card.adButton = body.TextButton(ButtonColor.Blue, "<sprite=82> Claim x2").Sized(250, 88).At(Anchor.Bottom, 124, 50);
            AdLock.On(card.adButton);
            card.NotifySound = card.Chime(Sounds.LevelUp);
        });

    private static T Prize<T>(RectTransform screen, string title, AudioClip sound) where T : CurrencyCard, new() =>
        screen.Box(title).Fill().Hidden().SceneObject.Add<T>(card =>
        {
            // The three lists run in parallel: 0 is blue with the diamond, 1 red with the red gem,
            // 2 gold with gold. Reorder or extend them together.
            card._colors = [Color.Hex(0xE4FBFF), Color.Hex(0xFFE1E9), Color.Hex(0xFFFBE0)];
            card._backgroundSprites = [Art.UiPictures.PrizeCardBlue, Art.UiPictures.PrizeCardRed, Art.UiPictures.PrizeCardGold];
            card._iconSprites = [Art.UiPictures.PrizeDiamond, Art.UiPictures.PrizeRedGem, Art.UiPictures.PrizeGold];

            var body = Celebration(card, title, 500, 600);
            var picture = card._backgroundImage = body.Surface(Art.UiPictures.PrizeCardGold).Sized(400, 400).At(0, 40);
            card._iconBackgroundImage = picture.Icon(Art.Ui.Rays, 320).At(0, 40).Spinning(22);
            card._iconImage = picture.Icon(Art.UiPictures.PrizeGold);
            card._rewardTypeText = picture.Text("", 26).At(0, -96);
            card._rewardCountText = picture.OutlinedText("", 52).Sized(360, 68).At(0, -148);
            body.Text("Tap to claim", 28).Tinted(Palette.Brown).At(Anchor.Bottom, 0, 44).Pulsing();
            // The tap area belongs to the whole card, not to the panel, so a tap beside the panel
            // counts too.
            card._button = card.TapArea().ClosesOnEscape();
            card.NotifySound = card.Chime(sound);
        });

    private static RectTransform Celebration(Component card, string title, float width, float height)
    {
        card.Dim().Entering(EntranceStyle.Fade);
        card.Rays(Palette.Butter.WithAlpha(0.55f), 1200).Entering(EntranceStyle.Fade);
        var panel = card.Panel(title, width, height);
        panel.Frame.Entering(EntranceStyle.Pop);
        panel.Close.Hidden();
        return panel.Body;
    }

    /// <summary>
    /// Callers unpack the pair by position, icon first. Tiles 164 wide at -92 and 92 leave 20
    /// between them.
    /// </summary>
    private static (Image Icon, Label Count) LevelReward(RectTransform body, float x)
    {
        var tile = body.Card().Sized(164, 170).At(x, -56);
        return (tile.Icon(null, 96).At(0, 26), tile.Text("", 34).BottomBand(14, 44, 10));
    }
}
