/*
 * Builds the full-screen poster card and the banner strip, and fills the fields that PosterCard
 * and BannerStrip work with. Both go through Layer, which gives them a canvas of their own in an
 * object that outlives scene changes. The banner sorts at 400, under the facade's 500, and the
 * card at 600, over it.
 */
using Noren.Content.Popups;

namespace Noren.Content.Posters;

internal static class PosterTemplates
{
    /// <summary>Every screen keeps its controls this far from the bottom edge.</summary>
    public const float BannerHeight = 44;

    // What the sheet and the controls over it take up, with a little air: the room that a short window is fitted to.
    private const float PosterHeight = 1200;

    public static Template Card => Layer<PosterCard>("Poster", FacadeTemplate.SortingOrder + 100, card =>
    {
        // Only this child starts hidden. The card itself stays active, because the service and its
        // placements run their delays on it before a poster is up.
        var screen = card._screen = card.Box("Screen").Fill().Hidden().Entering(EntranceStyle.Fade);
        card._wall = screen.Dim();
        // Lies over the wall, which Show paints in the poster's accent, and mutes that colour.
        screen.Dim().Tinted(Palette.Dusk.WithAlpha(0.55f));
        screen.Rays(Color.White.WithAlpha(0.12f), 1700);

        var room = screen.Upright(PosterHeight);
        // The sheet reaches from 556 below the middle to 484 above it, and the close button's top
        // is at 586, so everything keeps within the 600 that PosterHeight gives on either side.
        var sheet = room.Box("Sheet").Sized(640, 1040).At(0, -36).Entering(EntranceStyle.Pop);
        sheet.Rounded(Palette.Dusk.WithAlpha(0.45f), 24).Fill(6, 14, -10, -14);
        sheet.Plate().Fill().Pressable(1).Calls(card.Click);
        card._picture = sheet.Surface(Art.UiPosters.Ramen).Sized(592, 830).At(Anchor.Top, 0, -439);
        card._title = sheet.Text("", 56).BottomBand(88, 76, 36);
        card._line = sheet.Note("", 30).BottomBand(42, 40, 36);

        // The bar spans -320 to 220 and the close button 244 to 320, so together they are as wide
        // as the sheet.
        card._progress = room.ProgressBar(Art.Ui.BarGold).Sized(540, 56).At(-50, 548);
        card._status = card._progress.OutlinedText("", 30).Fill(20, 4, 20, 6);
        card._close = room.CloseButton().Sized(76).At(282, 548).Calls(card.Close);
    });

    public static Template Banner(BannerPosition position, Action<Poster> onPress) =>
        Layer<BannerStrip>("Banner", FacadeTemplate.SortingOrder - 100, strip =>
        {
            // BannerPlacement switches the strip on once it is both wanted and loaded.
            strip.Hidden();
            // Words in the world and the guide arrow give way to it, as to the HUD.
            var band = strip._background = strip.Surface(null).Entering(EntranceStyle.Fade);
            // The thin ink line goes on the edge that faces the game: the lower one for a banner
            // at the top, the upper one otherwise.
            if (position == BannerPosition.TopCenter)
                band.TopBand(0, BannerHeight).Surface(null).Tinted(Palette.Ink).BottomBand(0, 3);
            else
                band.BottomBand(0, BannerHeight).Surface(null).Tinted(Palette.Ink).TopBand(0, 3);
            band.CoversWorld();
            // The poster is read at the press and not while building, so the one that opens is the
            // one announced at that moment.
            band.Pressable(1).Calls(() => onPress(strip.Poster));
            strip._reach = strip.SceneObject.GetOrAdd<CanvasGroup>();

            band.Rounded(Palette.Sand, 8).Sized(44, 26).At(Anchor.Left, 32, -1).Note("AD", 17).Fill();
            // The tag before it covers 10 to 54 from the left, so an inset of 60 keeps the words
            // clear of it.
            var notice = band.Box("Notice").Fill(60, 3, 12, 0).Row(12);
            strip._emblem = notice.Icon(Art.Icons.Blossom, 36);
            strip._title = notice.Text("", 22).Hugging(width: true);
            strip._line = notice.Note("", 19).Hugging(width: true);
        });

    private static Template Layer<T>(string name, int order, Action<T> build) where T : Component, new() => Template.Ui(name, root =>
    {
        root.KeepAcrossScenes();
        root.ScreenCanvas(order);
        root.Add(build);
    });
}
