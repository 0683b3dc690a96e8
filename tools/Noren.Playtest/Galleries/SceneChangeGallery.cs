/*
 * Pictures the cover of a scene change and the overlay for waiting, each made from its template
 * with no game booted. Progress is set by hand, to 62 on one and 0.4 on the other, so the pictures
 * don't depend on real loading.
 */
using Noren.Content.SceneChanges;
using Tavro;
using Tavro.UI;

namespace Noren.Playtest.Galleries;

internal sealed class SceneChangeGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("overlay-scene-change", shoot =>
        {
            // The name must be registered before ChangeScene asks for it. The scene is empty, so
            // nothing but the cover is seen.
            SceneLoader.Register("Next", () => []);
            var switcher = SceneChangeTemplates.SceneSwitcher.Instantiate<TavroSceneManager>();
            switcher.ChangeScene("Next");
            shoot.Run(1);
            switcher.SetLoadingDataProcess(62);
        }),
        new("overlay-wait", shoot =>
        {
            shoot.LookAt(Vector2.Zero, 10);
            var overlay = SceneChangeTemplates.WaitOverlay.Instantiate<UILoadingOverlay>();
            overlay.Show(UILoadingOverlay.Option.LoadingIcon);
            shoot.Snap("icon");
            overlay.Show(UILoadingOverlay.Option.LoadingProcess);
            overlay._sliderProcess.Value = 0.4f;
            shoot.Snap("process");
        }),
    ];
}
