/*
 * Builds two full-screen covers as templates: one that stays with the scene manager from scene to
 * scene, and one for short waits. Reading either property makes a new template, whose callback
 * builds the canvas and hands the finished pieces to the component that drives them. The first
 * stacks pictures made by Background under one holder, and the second joins three alternative
 * covers in a toggle group. Only the starting state is set here; later switching is left to those
 * components.
 */
using Tavro;
using Tavro.UI;
using Tavro.Utils;
using Zenfo.Utils;

namespace Noren.Content.SceneChanges;

/// <summary>The general-purpose covers for a scene change or a short wait. The game's own start has its loading screen.</summary>
public static class SceneChangeTemplates
{
    /// <summary>
    /// Shared by both covers, so a change moves them together in the drawing order.
    /// </summary>
    private const int SortingOrder = 900;

    public static Template SceneSwitcher => new(nameof(TavroSceneManager), root => root.Add<TavroSceneManager>(manager =>
    {
        // The overlay hangs below this root, so the root has to outlive the scene being left for
        // the cover to last through the change.
        root.KeepAcrossScenes();
        var canvas = SceneObject.CreateRect("Overlay", root.Transform).ScreenCanvas(SortingOrder);
        manager._overlayLoading = canvas.SceneObject.Add<TavroOverlayLoading>(overlay =>
        {
            overlay._canvasGroup = canvas.SceneObject.Add<CanvasGroup>();
            var holder = overlay._bgContainer = canvas.Box("Backgrounds").Fill(-2);
            overlay._defaultBackgorund = Background(holder, Palette.Indigo, Art.Items.RamenSalmonDeluxe);
            // These start hidden and the default above does not, so the default is the one that
            // shows at first.
            overlay._lstRandomizedBackgrounds =
            [
                Background(holder, Palette.Peach, Art.UiPictures.DarumaSalmon).Hidden(),
                Background(holder, Palette.Mint, Art.UiPictures.DarumaHerring).Hidden(),
                Background(holder, Palette.Sky, Art.UiPictures.Stand).Hidden(),
            ];
            overlay._sliderLoad = canvas.ProgressBar(Art.Ui.BarGold).Sized(520, 44).At(Anchor.Bottom, 0, 250);
            overlay._txtPercent = canvas.OutlinedText("0%", 34).At(Anchor.Bottom, 0, 190);
        });
    }));

    public static Template WaitOverlay => Template.Ui(nameof(UILoadingOverlay), root => root.Add<UILoadingOverlay>(overlay =>
    {
        var canvas = root.ScreenCanvas(SortingOrder);
        var group = root.Add<QvToggleGroup>();
        // Tinted clear, so this part adds no visible shade even when it is switched on.
        overlay._toggleEmpty = Part(canvas.Dim().Tinted(Color.Clear).Named("Empty"));

        overlay._toggleLoadingIcon = Part(canvas.Dim().Named("Icon"));
        Bowl(overlay._toggleLoadingIcon.Box("Bowl"));

        var process = overlay._toggleLoadingProcess = Part(canvas.Dim().Named("Process"));
        Bowl(process.Box("Bowl").At(0, 90));
        overlay._sliderProcess = process.ProgressBar(Art.Ui.BarGold).Sized(420, 40).At(0, -80);
        overlay._txtProcess = process.OutlinedText("Loading...", 30).At(0, -136);

        // Hides the cover before adding its toggle, so all three parts start out of sight, and
        // enters it in the one shared group.
        QvToggle Part(Image cover) => cover.Hidden().SceneObject.Add<QvToggle>(toggle => toggle.group = group);
    }));

    /// <summary>A picture on a turning disc, over a plain colour that covers the parent.</summary>
    public static TavroOverlayLoadingBackground Background(Component parent, Color color, Sprite picture)
    {
        var cloth = parent.Surface(null).Named("Background").Tinted(color).Fill().Blocking();
        cloth.Sunburst(Palette.Cream.WithAlpha(0.7f), 520).At(0, 90);
        cloth.Icon(picture, 280).At(0, 90).Bobbing(new Vector2(0, 10));
        return cloth.SceneObject.Add<TavroOverlayLoadingBackground>();
    }

    private static void Bowl(RectTransform place)
    {
        place.Rays(Palette.Butter, 300);
        place.Icon(Art.Items.RamenSalmon, 128).Bobbing(new Vector2(0, 8));
    }
}
