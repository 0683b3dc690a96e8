/*
 * Checks how pictures and the screen are fitted, packed and shrunk. Letterbox is held to worked
 * window sizes, Skyline and Sheet.Plan are judged by the places they hand out, and Texels.Halve by
 * one tiny picture. Sheet.Lay is then compared pixel by pixel with Texels.Halve, so the test of
 * Halve backs the reference that the test of Lay leans on. The random runs use fixed seeds.
 */
using System.Runtime.InteropServices;
using Noren.Desktop.Drawing;

namespace Noren.Desktop.Tests.Drawing;

public sealed class DrawingTests
{
    /// <summary>
    /// The longer side of the screen is held to 7/3 of the shorter, fraction dropped: a window of
    /// 300x1000 gets 300 * 7 / 3 = 700 rows, and one of 3000x1000 gets 2333 columns.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(300, 1000, 300, 700)]
    [InlineData(3000, 1000, 2333, 1000)]
    public void The_screen_sits_in_the_middle_of_any_window(int width, int height, int screenWidth, int screenHeight)
    {
        var box = new Letterbox(new PixelSize(width, height));

        Assert.Equal(new PixelSize(screenWidth, screenHeight), box.Screen);
        // The screen's top left pixel maps to its own centre, with y counted upwards from the
        // bottom: at 300x1000 the window point (0, 150) becomes (0.5, 699.5).
        Assert.Equal(new Vector2(0.5f, screenHeight - 0.5f), box.ToScreen((width - screenWidth) / 2, (height - screenHeight) / 2));
    }

    [Fact]
    public void Pictures_of_any_size_fill_most_of_the_sheet_without_overlapping()
    {
        var (skyline, random, taken) = (new Skyline(512, 256), new Random(1), new List<Rect>());
        // One big picture goes first, then sides of 3 to 29 until one finds no room. That failure
        // ends the loop, so the last size drawn is not counted as placed.
        for (var (width, height) = (200, 100); skyline.TryPlace(width, height, out var x, out var y);)
        {
            var place = new Rect(x, y, width, height);
            Assert.DoesNotContain(taken, place.Overlaps);
            Assert.True(place is { Right: <= 512, Top: <= 256 });
            taken.Add(place);
            (width, height) = (random.Next(3, 30), random.Next(3, 30));
        }

        Assert.InRange(taken.Sum(place => place.Width * place.Height) / (512 * 256), 0.65, 1);
    }

    /// <summary>Pictures of one size, two of them of one name, among others: which a frame draws first must not move any.</summary>
    [Fact]
    public void Where_a_picture_lands_does_not_hang_on_the_order_in_which_they_come()
    {
        Texture Picture(string name, int width, int height) => new(width, height) { Name = name };
        List<Texture> pictures = [Picture("b", 40, 40), Picture("a", 40, 40), Picture("c", 64, 32), Picture("a", 40, 40), Picture("d", 20, 90)];
        for (var filler = 0; filler < 20; filler++)
            pictures.Add(Picture($"f{filler}", 30, 30));
        var (size, random, twins) = (new PixelSize(512, 512), new Random(3), pictures.Where(picture => picture.Name == "a").ToList());
        var first = Sheet.Plan(pictures, size);

        for (var shuffle = 0; shuffle < 10; shuffle++)
        {
            var reordered = pictures.ToList();
            // Shuffles the copy in place through its backing memory; the original list keeps its
            // order for the comparisons below.
            random.Shuffle(CollectionsMarshal.AsSpan(reordered));
            var planned = Sheet.Plan(reordered, size);

            Assert.Equal(pictures.Count, planned.Count);
            Assert.All(pictures.Except(twins), picture => Assert.Equal(first[picture], planned[picture]));
            // The two pictures named "a" are alike in name and size, so they may swap places.
            // Sorting compares the pair of places and not who got which.
            Assert.Equal(twins.Select(twin => first[twin]).Order(), twins.Select(twin => planned[twin]).Order());
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    [InlineData(2560, 1440)]
    [InlineData(1440, 2560)]
    [InlineData(3840, 2160)]
    public void The_whole_first_frame_fits_on_the_first_sheet_so_that_it_is_quick_to_set_up(int width, int height)
    {
        using var game = new TestApp();
        // The size must be set before the launch, so that the first frame is built for it.
        Screen.Resize(width, height);

        Assert.True(Sheet.CouldHoldAll(game.LaunchToFirstFrame(), QuadBatch.FirstSheetSize(width, height)));
    }

    [Fact]
    public void A_coarser_level_averages_each_channel_by_itself()
    {
        uint[] pixels = [0xFFFFFFFF, 0xFFFFFFFF, 0xFF0000FF, 0, 0xFFFFFFFF, 0xFFFFFFFF, 0xFF00FF00, 0];

        // Source and target are the same array, so this also shows that halving in place does not
        // spoil pixels still to be read.
        Texels.Halve(pixels, 4, 2, pixels);

        // The right block holds two opaque and two empty pixels. Its top byte is 510 / 4 = 127.5,
        // rounded to 0x80; each lower byte with a single 0xFF is 255 / 4 = 63.75, rounded to 0x40.
        Assert.Equal([0xFFFFFFFF, 0x80004040], pixels[..2]);
    }

    [Fact]
    public void A_laid_picture_is_framed_and_each_level_averages_the_one_above_it_throughout()
    {
        // Taller than a band of rows and of no round size, so that bands, cells and the frame meet at odd places.
        const int width = 21, height = 300, framedWidth = 40, framedHeight = 320, frame = 8;
        var pixels = new uint[width * height];
        new Random(1).NextBytes(MemoryMarshal.AsBytes(pixels.AsSpan()));

        var levels = Sheet.Lay(pixels, width, height);

        for (var y = 0; y < framedHeight; y++)
        {
            // The picture starts 8 pixels in, and clamping makes the frame repeat the nearest edge
            // pixel. As 21 + 16 = 37 is widened to 40, the right side gets 11 such columns.
            for (var x = 0; x < framedWidth; x++)
                Assert.Equal(pixels[(Math.Clamp(y - frame, 0, height - 1) * width) + Math.Clamp(x - frame, 0, width - 1)], levels[(y * framedWidth) + x]);
        }

        var (start, levelWidth, levelHeight) = (0, framedWidth, framedHeight);
        for (var level = 0; level < Sheet.CoarsestLevel; level++)
        {
            // Levels lie one behind another in a single array: the first takes 40 * 320 = 12800
            // pixels, so the second starts at 12800 and is 20x160.
            var coarser = start + (levelWidth * levelHeight);
            for (var y = 0; y < levelHeight / 2; y++)
            {
                for (var x = 0; x < levelWidth / 2; x++)
                {
                    var at = start + (2 * y * levelWidth) + (2 * x);
                    // Four neighbours, two from each of two rows. For x = y = 1 on the first level
                    // these are 82, 83, 122 and 123, and their average belongs at 12800 + 20 + 1.
                    uint[] block = [levels[at], levels[at + 1], levels[at + levelWidth], levels[at + levelWidth + 1]];
                    Texels.Halve(block, 2, 2, block);
                    Assert.Equal(block[0], levels[coarser + (y * levelWidth / 2) + x]);
                }
            }

            (start, levelWidth, levelHeight) = (coarser, levelWidth / 2, levelHeight / 2);
        }
    }
}
