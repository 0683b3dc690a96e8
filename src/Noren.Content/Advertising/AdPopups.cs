/*
 * Describes the popups that offer a prize for watching an advertisement. Each template calls Offer
 * for the shared panel, puts a prize picture and an amount on the stage it returns, and adds a
 * watch button to the panel body. The presses go to methods of the popup classes; only the layout
 * is decided here.
 */
using Noren.Content.Popups;
using Noren.UI.Popups;

namespace Noren.Content.Advertising;

/// <summary>The two offers. A stray press beside one must not answer it, so only their own buttons close them.</summary>
internal static class AdPopups
{
    public static Template InterstitialOffer => PopupTemplate.Of<UIInterAdsPopup>(nameof(UIPopupName.AdsInterPopup), (popup, room) =>
    {
        var stage = Offer(popup, room, "Tea Break", Palette.Blossom, "Rest your feet for a moment\nand take a red gem with you.");
        stage.Icon(Art.UiPictures.PrizeRedGem, 210).At(0, 14).Bobbing(new Vector2(0, 8));
        Amount(stage).Text = $"x{UIInterAdsPopup.RedGems}";
        WatchButton(stage.Parent!, popup.PlayAds).Sprite = Art.Icons.Advertisement;
    });

    public static Template CoinOffer => PopupTemplate.Of<UIAdsRewardPopup>(nameof(UIPopupName.AdsRewardPopup), (popup, room) =>
    {
        var stage = Offer(popup, room, "Lucky Purse", Palette.Butter, "Look at a village poster\nand the gold is yours!");
        // Kept in a field of the popup, as are the amount, the button's icon and the daily limit,
        // so that the popup can reach them once it is built.
        popup._imgRewardIcon = stage.Icon(Art.UiPictures.PrizeGold, 220).At(0, 14).Bobbing(new Vector2(0, 8));
        popup._labelRewardCount = Amount(stage);
        popup._imgAdsIcon = WatchButton(stage.Parent!, popup.OnWatchAdsButtonClicked);

        var limit = stage.Parent!.Box("Limit").Sized(0, 26).Row(8);
        limit.Note("Left today:", 22).Hugging(width: true);
        popup._labelLimit = limit.Text("", 22).Hugging(width: true);
    });

    private static RectTransform Offer(UIPopup popup, RectTransform room, string title, Color disc, string pitch)
    {
        var panel = room.Question(popup, title, 560, spacing: 14);
        panel.Close.Calls(popup.OnCloseClick);
        var stage = panel.Body.Box("Prize").Sized(0, 336);
        stage.Sunburst(disc, 320);
        panel.Body.Text(pitch, 26).Sized(0, 80);
        // Callers reach the panel body as the stage's Parent, so the stage has to stay a direct
        // child of that body.
        return stage;
    }

    /// <summary>
    /// Starts empty: InterstitialOffer writes its fixed count at once, while CoinOffer hands the
    /// label to the popup without a text.
    /// </summary>
    private static Label Amount(RectTransform stage) => stage.OutlinedText("", 56).Sized(440, 72).At(0, -122);

    private static Image WatchButton(Component body, Action watch)
    {
        var button = body.Box("Answer").Sized(0, 88).TextButton(ButtonColor.Blue, "Watch", 36).Named("Watch").Sized(280, 88).Calls(watch);
        button.Caption.Fill(70, 6, 14, 13);
        // Returns the icon, not the button, because CoinOffer stores it in _imgAdsIcon.
        return button.Icon(Art.Icons.Advertisement, 54).At(Anchor.Left, 62, 3);
    }
}
