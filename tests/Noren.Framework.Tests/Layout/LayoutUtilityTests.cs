/*
 * Checks helpers that place and size things on screen: anchors, text boxes, a camera backdrop and
 * toggle groups. The tests build small scenes, let frames pass with Step where a component does
 * its work over time, and compare the resulting sizes, bounds or visibility.
 */
using Tavro.Utils;
using Zenfo.Utils;

namespace Noren.Framework.Tests.Layout;

public sealed class LayoutUtilityTests : TestApp
{
    [Fact]
    public void Corners_are_read_back_from_anchors_and_a_box_is_kept_on_its_canvas()
    {
        var canvas = SceneObject.CreateRect("Canvas").RectTransform;
        var box = canvas.SceneObject.Child("Box").RectTransform;
        (canvas.Size, box.Size) = (new Vector2(1080, 1920), new Vector2(200));

        box.SetAnchorCorner(TextAlignment.BottomRight);
        Assert.Equal((new Vector2(1, 0), TextAlignment.BottomRight), (box.AnchorMax, box.GetAnchorCorner()));
        // The box may move 1080 / 2 - 200 / 2 = 440 units from the centre, so -900 becomes -440,
        // while 10 is within the vertical limit of 860 and stays.
        Assert.Equal(new Vector2(-440, 10), RectTransformUtils.KeepFullyOnScreen(box, canvas, new Vector2(-900, 10)));

        box.FullScreen();
        // Anchors stretched over the whole canvas point to no corner and are reported as Center.
        Assert.Equal((canvas.Size, TextAlignment.Center), (box.GetSize(), box.GetAnchorCorner()));
    }

    [Fact]
    public void Box_follows_its_text_within_its_limits_and_reports_only_changes()
    {
        var label = SceneObject.CreateRect("Tip").Add<Label>(label => (label.Text, label.Wrap) = ("Hi", true));
        var sizes = new List<Vector2>();
        var sizer = label.SceneObject.Add<TextSizer>(sizer =>
            (sizer.Text, sizer.Padding, sizer.MinSize, sizer.MaxSize) = (label, new(10), new(100, 0), new(200, 999)));
        sizer.OnChangeSizeEvent.Bind(sizes.Add);
        Step(3);
        label.Text = "One bowl of salmon ramen with everything on it";
        Step(3);

        // The limits apply to the text before padding: Hi is narrower than 100, so the width is
        // 100 + 10 = 110, and the widest possible box is 210. Six frames give two reports, one for
        // each text.
        Assert.Equal((2, 110f), (sizes.Count, sizes[0].X));
        Assert.InRange(sizes[1].X, 111, 210);
        Assert.True(sizes[1].Y > 2 * sizes[0].Y);
    }

    [Fact]
    public void Backdrop_covers_the_view_also_after_a_zoom()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var backdrop = new SceneObject("Backdrop").Add<SpriteRenderer>(renderer => renderer.Sprite = Sprite.White);
        backdrop.SceneObject.Add<AutoResizeSpriteRendererToScreen>(fit =>
            (fit._cam, fit._sprRenderer, fit._fitWidth, fit._followCamera) = (camera, backdrop, true, true));
        // The first frame fits the old view, so the match at the end proves that the backdrop is
        // fitted again after the zoom and move.
        Step();
        (camera.OrthographicSize, camera.Transform.Position) = (8, new Vector2(3, 4));
        Step();

        Assert.Equal(camera.View, backdrop.Bounds);
    }

    [Fact]
    public void One_toggle_of_a_group_is_visible_starting_with_the_first_to_wake()
    {
        var toggles = new Template("Tabs", root =>
        {
            var group = root.Add<QvToggleGroup>();
            root.Child("First").Add<QvToggle>().group = group;
            root.Child("Second").Add<QvToggle>().group = group;
        }).Instantiate().GetComponentsInChildren<QvToggle>(includeInactive: true);
        Assert.Equal([true, false], toggles.Select(toggle => toggle.Visible));

        toggles[1].Show();
        // The first toggle is already hidden by the second one's Show, so hiding it again must not
        // clear the group's Current.
        toggles[0].Hide();
        Assert.Equal([false, true], toggles.Select(toggle => toggle.Visible));
        Assert.Same(toggles[1], toggles[0].group.Current);
    }
}
