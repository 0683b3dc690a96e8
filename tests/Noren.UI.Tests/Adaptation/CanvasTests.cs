/*
 * Checks how UICanvas adapts to camera, resolution and safe area, and how UIFollowTarget keeps a
 * marker over a world object. The tests set Device and Screen directly, then step frames so that
 * components can react. Adapted builds a canvas with a safe area box, and the facade must exist
 * before it for the canvas to be adapted.
 */
using Noren.Content.Ui;
using Noren.UI.Adaptation;
using Zenfo.UI;

namespace Noren.UI.Tests.Adaptation;

public sealed class CanvasTests : WidgetTest
{
    [Fact]
    public void Canvases_share_camera_and_resolution_and_follow_a_phone_that_is_turned()
    {
        new SceneObject("UI").Add<UIManager>(facade => facade.UICamera = Camera);
        (Device.IsMobile, Screen.SafeAreaOverride) = (true, new Rect(20, 40, 680, 1140));
        var (first, second) = (Adapted(), Adapted());
        Assert.Equal(Camera, second.GetComponent<Canvas>()!.WorldCamera);
        AssertNear(new Vector2(680, 1280), UICanvas.SafeAreaSize());

        var turns = 0;
        UICanvas.onOrientationChange.AddListener(() => turns++);
        Screen.Resize(1280, 720);
        // This step lets the first turn be noticed. Without it the screen would be back in its old
        // orientation before any canvas looked.
        Step();
        Screen.Resize(720, 1280);
        Screen.SafeAreaOverride = new Rect(0, 40, 720, 1140);
        Step(2);
        Assert.Equal(2, turns);
        Assert.All([first, second], canvas => AssertNear(new Vector2(720, 1140), canvas._safeAreaTransform!.Size));

        UICanvas.SetAllReferenceResolutions(new Vector2(1080, 1920));
        // The shared size must still be answered by the remaining canvas after the first is
        // destroyed.
        first.SceneObject.DestroyNow();
        Step();
        AssertNear(new Vector2(1080, 1920), UICanvas.CanvasSize());
    }

    [Fact]
    public void Canvas_made_without_the_facade_is_left_as_it_is()
    {
        (Device.IsMobile, Screen.SafeAreaOverride) = (true, new Rect(20, 40, 680, 1140));
        var canvas = Adapted();
        // Without a UIManager both calls must leave the canvas alone: the box keeps the full 720
        // by 1280 despite the narrower safe area.
        canvas.UpdateReferenceResolution();
        canvas.UpdateCanvasCamera();

        Assert.Equal((new Vector2(720, 1280), Vector2.Zero), (canvas._safeAreaTransform!.Size, UICanvas.SafeAreaSize()));
    }

    [Fact]
    public void Follower_stays_over_its_target_when_either_it_or_the_view_moves()
    {
        var (world, target) = (new SceneObject("World").Add<Camera>(), new SceneObject("Target").Transform);
        var marker = Lay(screen => screen.Card().SceneObject.Add<UIFollowTarget>(follower =>
            (follower._cam, follower.offset) = (world, Vector2.UnitY)));
        marker.SetFollowTarget(target);

        // The second change zooms the world camera while the target stands still, so watching the
        // target alone would not be enough.
        foreach (var change in (Action[])[() => target.Position = new Vector2(2, 1), () => world.OrthographicSize = 15])
        {
            change();
            Step();
            // Marker and target belong to different cameras, so they are compared in screen
            // coordinates.
            AssertNear(world.WorldToScreen(target.Position + Vector2.UnitY), RectUtility.ToScreen(marker.RectTransform));
        }
    }

    private UICanvas Adapted()
    {
        var canvas = Template.Ui("Adapted", root => root.Add<UICanvas>(adapted =>
            adapted._safeAreaTransform = root.ScreenCanvas(0, CanvasRenderMode.Camera).Box("Safe").Fill())).Instantiate<UICanvas>();
        Step();
        return canvas;
    }
}
