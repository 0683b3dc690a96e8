/*
 * Lays out the loading screen and the home screen at several window sizes and checks that the
 * figures stay inside the window and clear of what is around them. Both tests collect the pictures
 * of the cook and the darumas from FiguresStepAside, then test each one against curtains, captions
 * or buttons. Touch compares drawn pixels and not just rectangles, so transparent corners may
 * overlap; Inked decides for a single point whether a picture is drawn there.
 */
using Noren.Content.Startup;
using RuraDe.Event;

namespace Noren.Content.Tests.Startup;

public sealed class TitlePictureTests
{
    // Upright, square and nearly so, a window barely wider than square, the usual wide ones, and the widest.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 720)]
    [InlineData(1000, 900)]
    [InlineData(1100, 720)]
    [InlineData(960, 540)]
    [InlineData(1600, 900)]
    [InlineData(2520, 1080)]
    public void The_loading_screen_hangs_its_title_clear_of_the_cook_and_the_darumas_who_stay_whole_in_the_window(int width, int height)
    {
        using var game = new TestApp();
        // The window gets its size before the launch here, while the home screen test resizes it
        // after the login and so also covers a layout that has to follow.
        Screen.Resize(width, height);
        game.LaunchToFirstFrame();
        game.Step();

        var aside = SceneObject.Find<FiguresStepAside>()!;
        // Images that use the plain circle are not counted as figures.
        var figures = new[] { aside._cook, aside._daruma }.SelectMany(group => group.GetComponentsInChildren<Image>())
            .Where(image => image.Sprite != Art.Ui.Circle).ToList();
        var title = SceneObject.Find("Title")!;
        var curtains = title.GetComponentsInChildren<Image>().Where(image => image.Sprite == Art.UiPictures.Curtain).ToList();
        var line = title.GetComponentsInChildren<Label>()[^1];

        // The counts come first because the loops below would pass without checking anything if
        // the search found no figures or curtains.
        Assert.Equal((4, 5, "A village ramen tale"), (figures.Count, curtains.Count, line.Text));
        foreach (var figure in figures)
        {
            var area = RectUtility.ScreenRect(figure.RectTransform);
            // Only the left and right edges are checked; a figure may reach beyond the top or
            // bottom.
            Assert.True(area.X >= 0 && area.Right <= width, $"{figure.Sprite!.Name} at {area} leaves the window");
            foreach (var curtain in curtains)
                Assert.False(Touch(figure, curtain), $"a curtain lies over {figure.Sprite.Name}");
            Assert.False(Touch(figure, line.ScreenInk()), $"the line under the title lies over {figure.Sprite.Name}");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 720)]
    [InlineData(1000, 900)]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void The_home_screen_keeps_the_cook_and_the_darumas_whole_between_its_columns_of_buttons(int width, int height)
    {
        using var app = new TestLiveOps();
        app.LogIn();
        Screen.Resize(width, height);
        app.Run(0.3f);

        var aside = SceneObject.Find<FiguresStepAside>()!;
        var figures = new[] { aside._cook, aside._daruma }.SelectMany(group => group.GetComponentsInChildren<Image>())
            .Where(image => image.Sprite != Art.Ui.Circle).ToList();
        // For each button both the ink of its captions and its whole rectangle count, as a caption
        // may stick out of its button. The images of the event column are added as rectangles.
        var columns = new[] { "Chili Oil", "Lucky Cat", "Green Tea", "Mail", "Gem Shop" }.Select(name => SceneObject.Find(name)!)
            .SelectMany(button => button.GetComponentsInChildren<Label>().Select(caption => caption.ScreenInk())
                .Append(RectUtility.ScreenRect(button.RectTransform)))
            .Concat(SceneObject.Find<UIEventGlobal>()!.GetComponentsInChildren<Image>().Select(image => RectUtility.ScreenRect(image.RectTransform)))
            .ToList();

        Assert.Equal(4, figures.Count);
        foreach (var figure in figures)
        {
            var area = RectUtility.ScreenRect(figure.RectTransform);
            Assert.True(area.X >= 0 && area.Right <= width, $"{figure.Sprite!.Name} at {area} leaves the window");
            Assert.DoesNotContain(columns, column => Touch(figure, column));
        }
    }

    private static bool Touch(Image one, Image other) => Touch(one, RectUtility.ScreenRect(other.RectTransform), other);

    /// <summary>Whether the drawn pixels of a picture meet an area, or the drawn pixels of another picture there.</summary>
    private static bool Touch(Image one, Rect area, Image? other = null)
    {
        var own = RectUtility.ScreenRect(one.RectTransform);
        // The part that both rectangles share. If they lie apart, left is not below right or
        // bottom not below top, so the loops do not run and the answer is false.
        var (left, right) = (MathF.Max(own.X, area.X), MathF.Min(own.Right, area.Right));
        var (bottom, top) = (MathF.Max(own.Y, area.Y), MathF.Min(own.Top, area.Top));
        // Looks at every second pixel in both directions, starting at the corner of the shared
        // part, which saves three quarters of the lookups.
        for (var y = bottom; y < top; y += 2)
        {
            for (var x = left; x < right; x += 2)
            {
                // With no second picture, as for a line of text or a button, the whole area counts
                // as filled.
                if (Inked(one, new Vector2(x, y)) && (other is null || Inked(other, new Vector2(x, y))))
                    return true;
            }
        }

        return false;
    }

    private static bool Inked(Image image, Vector2 point)
    {
        var area = RectUtility.ScreenRect(image.RectTransform);
        var sprite = image.Sprite!;
        // The point as a fraction of the image's rectangle, from 0 to 1 on each axis, so the
        // result does not depend on how large the sprite is drawn.
        var within = (point - area.Min) / area.Size;
        // Trimmed margins have no texels, so a point there is not drawn.
        if (!sprite.Painted.Contains(within))
            return false;
        var texel = sprite.TexelAt(within);
        // A point on the far edge would give a texel equal to the width or height, one past the
        // last, hence the clamp.
        var (x, y) = (Math.Clamp((int)texel.X, 0, sprite.Texture.Width - 1), Math.Clamp((int)texel.Y, 0, sprite.Texture.Height - 1));
        // Reads the alpha, the fourth byte of the texel: in a texture 100 wide, texel (3, 2) has
        // it at (2 * 100 + 3) * 4 + 3 = 815. Values up to 64 of 255, such as soft edges and faint
        // shadows, count as not drawn.
        return sprite.Texture.Pixels[(((y * sprite.Texture.Width) + x) * Texture.BytesPerPixel) + 3] > 64;
    }
}
