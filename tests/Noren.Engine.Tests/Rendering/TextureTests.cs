/*
 * Checks that pixels come through PNG coding unchanged, alpha included, and that a screen capture
 * maps its area onto the grabbed picture.
 */
namespace Noren.Engine.Tests.Rendering;

public sealed class TextureTests : TestApp
{
    [Fact]
    public void A_translucent_picture_survives_png_and_other_files_are_refused()
    {
        var picture = new Texture(1, 2);
        picture.SetPixels(0, 0, 1, 2, [100, 50, 0, 128, 1, 2, 3, 255]);

        Assert.Equal(picture.Pixels, Texture.DecodePng(picture.EncodePng()).Pixels);
        Assert.Throws<InvalidDataException>(() => Texture.DecodePng("<html>"u8.ToArray()));
    }

    [Fact]
    public void A_capture_is_measured_from_the_bottom_left_and_black_beyond_the_screen()
    {
        Services.Install<IScreenGrabber>(new DotInTheCorner());

        Assert.Equal([0, 0, 0, 255, 9, 9, 9, 255], ScreenCapture.Take(new Rect(-1, 0, 2, 1)).Pixels.ToArray());
    }

    private sealed class DotInTheCorner : IScreenGrabber
    {
        public Texture Grab()
        {
            var screen = new Texture(4, 4);
            // Texture rows run downwards, so row 3 of 4 is the bottom one, where a capture has y =
            // 0. Its column at x = -1 lies off screen and turns opaque black.
            screen.SetPixels(0, 3, 1, 1, [9, 9, 9, 255]);
            return screen;
        }
    }
}
