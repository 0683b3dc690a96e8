/*
 * Builds the template of one canvas that outlives scene changes and carries a facade with its four
 * managers. Around makes a box on that canvas for each manager and stores the manager in the
 * facade's field as the facade is added. The two alert managers get their item templates, Notice
 * and Toast, through Alerts, while Loading builds its overlays in place. Plate and Line hold the
 * sizing that the alert layouts need.
 */
using Noren.UI.Alerts;
using Noren.UI.Loading;
using Noren.UI.Popups;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Content.Popups;

/// <summary>The layer over a scene's own screens: popups, then the loading overlays, then the toasts.</summary>
public static class FacadeTemplate
{
    /// <summary>
    /// PosterTemplates counts from this value, with the banner 100 below and the poster card 100
    /// above, so a change here moves those layers too.
    /// </summary>
    public const int SortingOrder = 500;

    private const float LongestLine = 600;

    // Toasts rise through the band between the top bar and the title of a panel in the middle, where no words are written.
    private const float ToastsFromTop = -330;

    public static Template Around(UIPopupDatabase popups) => Template.Ui("UI facade", root =>
    {
        root.KeepAcrossScenes();
        var screen = root.ScreenCanvas(SortingOrder);
        root.Add<Facade>(facade =>
        {
            // The order of these statements is the order of the boxes on the canvas, and with it
            // what covers what.
            facade._popupManager = screen.Box("Popups").Fill().SceneObject.Add<UIPopupManager>(manager =>
                (manager.database, manager.popupsContainer) = (popups, manager.Transform));
            facade._uILoadingManager = Loading(screen);
            facade._alertEffectManager = Alerts<UIAlertEffectManager, UIAlertItemWithEffect>(screen.Box("Notice"), Notice);
            facade._alertManager = Alerts<UIAlertManager, UIAlertItem>(screen.Box("Toasts").At(Anchor.Top, 0, ToastsFromTop), Toast);
        });
    });

    // Toasts start half a second apart and rise 150 in two seconds, so each must be under 37.5 high to clear the last.
    private static Template Toast => Template.Ui("Toast", root => root.Add<UIAlertItem>(toast =>
    {
        var plate = toast.Surface(Art.Ui.Pill).Row(6).Hugging(width: true, height: true);
        plate.PixelScale = 0.85f;
        // The icon's 28 and the padding of 1 above and 3 below make 32 for a message of one line,
        // so 5.5 is left under the limit of 37.5.
        plate.SceneObject.Require<LinearLayout>().Padding = new Border(20, 1, 20, 3);
        (toast._backing, toast.Container) = (plate, plate.Transform);
        (toast.AlertMessage, toast.AlertIcon) = (Line(plate, 23), plate.Icon(null, 28));
        (toast.AlertNormalColor, toast.AlertErrorColor) = (Palette.Ink, Palette.Crimson);
    }));

    private static Template Notice => Template.Ui("Notice", root => root.Add<UIAlertItemWithEffect>(notice =>
    {
        notice.AlertBackground = Plate(notice, padding: 20);
        notice.AlertMessage = Line(notice.AlertBackground, 30);
        (notice.AlertNormalColor, notice.AlertErrorColor) = (Palette.Ink, Palette.Crimson);
    }));

    /// <summary>
    /// The place is both the object that gets the queue and the container for its items, so moving
    /// the box moves the alerts with it.
    /// </summary>
    private static TQueue Alerts<TQueue, TItem>(RectTransform place, Template item)
        where TQueue : AlertQueue<TItem>, new()
        where TItem : Component => place.SceneObject.Add<TQueue>(queue => (queue.alertContainer, queue._itemTemplate) = (place, item));

    private static Image Plate(Component parent, float padding = 8)
    {
        var plate = parent.Plate().Row(8).Hugging(width: true, height: true);
        // The lower edge gets 5 more than the upper one: a padding of 20 gives 20 above and 25
        // below.
        plate.SceneObject.Require<LinearLayout>().Padding = new Border(28, padding, 28, padding + 5);
        return plate;
    }

    private static Label Line(Image plate, float size)
    {
        var line = plate.Text("", size).Wrapping().Hugging(width: true, height: true);
        // The label hugs its words up to this width and wraps beyond it; without the cap a long
        // message would stretch its plate on one line.
        line.SceneObject.Require<ContentFitter>().MaxWidth = LongestLine;
        return line;
    }

    private static UILoadingManager Loading(Component screen) => screen.Box("Loading").Fill().Hidden()
        .SceneObject.Add<UILoadingManager>(manager =>
    {
        var visible = manager.Dim().Named("Visible").Entering(EntranceStyle.Fade);
        // The cream circle lies over the ink one and is 8 smaller, which leaves a rim of 4 all
        // round.
        visible.Icon(Art.Ui.Circle, 276).Tinted(Palette.Ink);
        visible.Icon(Art.Ui.Circle, 268).Tinted(Palette.Cream);
        var wreath = visible.Box("Wreath").Spinning(-110);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees close the circle at a distance of 100. From the first
            // blossom to the last the size grows from 24 to 52 and the alpha from 0.3 to 1, so the
            // ring fades along its length and its turning can be seen.
            var place = Maths.FromAngle(-45 * i) * 100;
            wreath.Icon(Art.Icons.Blossom, 24 + (4 * i)).At(place.X, place.Y).Alpha = 0.3f + (0.1f * i);
        }

        visible.Icon(Art.Items.RamenSalmon, 116).Bobbing(new Vector2(0, 6));
        visible.OutlinedText("One moment...", 30).Sized(400, 44).At(0, -180);

        var hidden = manager.Dim().Named("Hidden").Tinted(Color.Clear);
        manager._lstUILoading = [Overlay(visible, LoadingType.Visible), Overlay(hidden, LoadingType.Hidden)];
    });

    private static UILoading Overlay(Image cover, LoadingType type) =>
        cover.SceneObject.Add<UILoading>(overlay => overlay._loadingType = type);
}
