/*
 * Builds small hierarchies under Root, lets the layout run, and compares the resulting rectangles
 * with sums worked out by hand. Step runs a whole frame, Layout.Rebuild settles one subtree and
 * Layout.Flush does what is pending. The later tests resize the screen first, as the canvas scale
 * and the frame's shape depend on it.
 */
namespace Noren.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_over_hidden_children()
    {
        var row = Tile(Root, 400, 100);
        row.Add<LinearLayout>(layout => (layout.Spacing, layout.Padding) = (10, new Border(20, 0, 20, 0)));
        Tile(row, 50, 50);
        var hidden = Tile(row, 60, 50);
        var stretchy = Tile(row, 0, 50).Add<LayoutElement>(element => element.Weight = 1).RectTransform;
        Step();
        // The row spans 160 to 560, or 180 to 540 inside its padding. Of those 360 the fixed tiles
        // take 110 and two gaps 20, which leaves 230, starting at 180 + 50 + 10 + 60 + 10 = 310.
        Assert.Equal(new Rect(310, 615, 230, 50), stretchy.WorldRect);

        hidden.SetActive(false);
        Step();
        // With the hidden tile its gap goes too: 360 - 50 - 10 = 300.
        Assert.Equal(new Rect(240, 615, 300, 50), stretchy.WorldRect);
    }

    [Fact]
    public void Nested_fitters_settle_in_one_rebuild()
    {
        var column = Tile(Root, 110, 0);
        column.Add<ContentFitter>().FitHeight = true;
        column.Add<LinearLayout>(layout => (layout.Axis, layout.StretchChildren) = (Axis.Vertical, true));
        column.Child("Text").Add<Label>(label => (label.Text, label.Wrap, label.FontSize) = ("salmon ramen", true, 25))
            .SceneObject.Add<ContentFitter>().FitHeight = true;
        var grid = column.Child("Grid");
        grid.Add<GridLayout>(layout => (layout.CellSize, layout.Spacing) = (new Vector2(50), new Vector2(10)));
        grid.Add<ContentFitter>().FitHeight = true;
        var cells = Enumerable.Range(0, 3).Select(_ => Tile(grid)).ToList();

        // One call has to settle the column although its height depends on the wrapped text and
        // the grid, whose own heights depend on the column's width.
        Layout.Rebuild(column.RectTransform);

        // The text takes two lines of 25 * 1.2 = 30. Two cells and a gap fill the width of 110, so
        // three cells make two rows, 50 + 10 + 50 high.
        Assert.Equal(60 + 110, column.RectTransform.Size.Y, 0.01f);
        // The third cell is alone in the last row, so it shares the column's minimum corner.
        Assert.Equal(0, Vector2.Distance(column.RectTransform.WorldRect.Min, cells[2].RectTransform.WorldRect.Min), 0.01f);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 310, 590, 25, 100)]
    [InlineData(FillMethod.Vertical, 310, 590, 100, 25)]
    [InlineData(FillMethod.Radial, 360, 640, 50, 50)]
    public void A_quarter_filled_image_covers_that_part(FillMethod method, float x, float y, float width, float height)
    {
        var image = Tile(Root).Require<Image>();
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, 0.25f);

        var drawn = Bounds(Draw());

        // The whole image spans 310 to 410 by 590 to 690. A straight fill starts at the minimum
        // corner, whereas a quarter of the radial one is a quadrant that starts at the centre.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), drawn.Min), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), drawn.Size), 0.01f);
    }

    [Theory]
    [InlineData(720, 1280, 1, 720, 1280)]
    [InlineData(720, 1600, 1, 720, 1600)]
    [InlineData(540, 960, 0.75f, 540, 960)]
    [InlineData(1280, 720, 1, 405, 720)]
    [InlineData(960, 540, 0.75f, 303.75f, 540)]
    [InlineData(900, 1000, 1.25f, 562.5f, 1000)]
    public void The_canvas_scales_with_the_shorter_side_and_an_upright_frame_keeps_its_shape(
        int width, int height, float scale, float frameWidth, float frameHeight)
    {
        Screen.Resize(width, height);
        var frame = Root.Child("Frame").Add<UprightFrame>().RectTransform;

        Layout.Flush();

        // The shorter side is divided by 720: 540 gives 0.75 and 900 gives 1.25.
        Assert.Equal(scale, Root.Require<Canvas>().ScaleFactor, 0.001f);
        // In a window wider than 720 to 1280 the height decides: 720 * 720 / 1280 = 405. A taller
        // one, such as 720 by 1600, is filled whole.
        var expected = Rect.FromCenter(Screen.Size / 2, new Vector2(frameWidth, frameHeight));
        Assert.Equal(0, Vector2.Distance(expected.Min, frame.WorldRect.Min) + Vector2.Distance(expected.Max, frame.WorldRect.Max), 0.01f);
    }

    /// <summary>
    /// A screen with a wide layout and one that shortens down to 840: each window shows it in whichever is larger, and a piece
    /// placed for each follows. A canvas is 720 high or wide on its shorter side.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, FrameShape.Upright, 1)]
    [InlineData(720, 960, FrameShape.Short, 1)]
    [InlineData(720, 720, FrameShape.Short, 0.857f)]
    [InlineData(1000, 900, FrameShape.Short, 0.857f)]
    [InlineData(960, 720, FrameShape.Short, 0.857f)]
    [InlineData(1200, 720, FrameShape.Wide, 0.9375f)]
    [InlineData(1280, 720, FrameShape.Wide, 1)]
    public void An_upright_frame_shows_its_screen_in_the_layout_that_is_larger_in_the_window(int width, int height, FrameShape shape, float scale)
    {
        Screen.Resize(width, height);
        // At 960 by 720 the wide layout would shrink to 960 / 1280 = 0.75 and the short one to 720
        // / 840 = 0.857, so short wins; at 1200 wide it is 0.9375 against 0.857.
        var frame = Root.Child("Frame").Add<UprightFrame>(frame => (frame.WideReference, frame.Least) = (new Vector2(1280, 720), 840));
        var piece = Tile(frame.SceneObject, 100, 100, x: 0);
        // A different x for each shape, so the piece's position tells which place was applied.
        var places = new Dictionary<FrameShape, float> { [FrameShape.Upright] = 0, [FrameShape.Short] = 10, [FrameShape.Wide] = 20 };
        var widePlace = piece.Add<WidePlace>();
        widePlace.SetShort(RectPlace.Of(piece.RectTransform) with { AnchoredPosition = new Vector2(10, 0) });
        widePlace.Set(RectPlace.Of(piece.RectTransform) with { AnchoredPosition = new Vector2(20, 0) });

        Layout.Flush();

        Assert.Equal(shape, frame.Shape);
        Assert.Equal(scale, frame.Transform.LocalScale.X, 0.001f);
        Assert.Equal(places[shape], piece.RectTransform.AnchoredPosition.X, 0.001f);
    }
}
