/*
 * Writes the application icons from one small drawing and reads them back with parsers of its own
 * for the Windows and macOS containers. The pictures of both, and the single Linux file, are then
 * put into one list of expected side and PNG bytes, so that the same pixel checks run on them all.
 * A temporary folder holds the drawing and the icons and is deleted after the test.
 */
using System.Buffers.Binary;
using System.Text;
using Noren.Baker.Icons;
using SkiaSharp;

namespace Noren.Baker.Tests;

public sealed class IconFilesTests : IDisposable
{
    // The sides that macOS reads each kind of picture at, some of them for a screen of twice the density.
    private static readonly Dictionary<string, int> MacSides = new()
    {
        ["icp4"] = 16,
        ["ic11"] = 32,
        ["icp5"] = 32,
        ["ic12"] = 64,
        ["ic07"] = 128,
        ["ic13"] = 256,
        ["ic08"] = 256,
        ["ic14"] = 512,
        ["ic09"] = 512,
        ["ic10"] = 1024,
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("noren-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Each_system_gets_the_whole_drawing_at_every_side_that_it_shows()
    {
        var svg = Path.Combine(_folder.FullName, "icon.svg");
        // The red square covers the middle half, from 16 to 48 of 64, and leaves a clear border.
        // That makes both a cropped and a shrunken drawing visible in two pixels.
        File.WriteAllText(svg, """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect x="16" y="16" width="32" height="32" fill="#f00"/></svg>""");

        IconFiles.Write(svg, _folder.FullName);

        var windows = Ico(File.ReadAllBytes(Path.Combine(_folder.FullName, IconFiles.Windows)));
        var mac = Icns(File.ReadAllBytes(Path.Combine(_folder.FullName, IconFiles.Mac)));
        // The sides are compared in the order of the file's directory. The macOS kinds are sorted
        // on both sides, so there only a missing, extra or doubled chunk matters.
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], windows.Select(picture => picture.Side));
        Assert.Equal(MacSides.Keys.Order(), mac.Select(picture => picture.Kind).Order());
        var linux = (Side: 256, Png: File.ReadAllBytes(Path.Combine(_folder.FullName, IconFiles.Linux)));
        // A macOS chunk does not state its side, so the expected one comes from the table by its
        // kind.
        Assert.All(windows.Append(linux).Concat(mac.Select(picture => (Side: MacSides[picture.Kind], picture.Png))), picture =>
        {
            using var bitmap = SKBitmap.Decode(picture.Png);
            Assert.Equal((picture.Side, picture.Side), (bitmap.Width, bitmap.Height));
            Assert.Equal(SKColors.Red, bitmap.GetPixel(picture.Side / 2, picture.Side / 2));
            // An eighth of the way in lies at 8 of 64, outside the square, at all these sides:
            // pixel 2 of 16 as well as pixel 128 of 1024.
            Assert.Equal(0, bitmap.GetPixel(picture.Side / 8, picture.Side / 8).Alpha);
        });
    }

    /// <summary>A directory of 16-byte entries: width, height, then the picture's length and place at bytes 8 and 12.</summary>
    private static List<(int Side, byte[] Png)> Ico(byte[] file) =>
    [
        .. Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).Select(i =>
        {
            // The entries follow a header of 6 bytes whose last two hold the count, so the third
            // entry starts at 6 + 32 = 38.
            var entry = file.AsSpan(6 + (16 * i), 16);
            var picture = file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            // The width has a single byte, which cannot hold 256, so the format writes that side
            // as 0.
            return (entry[0] == 0 ? 256 : entry[0], picture.ToArray());
        }),
    ];

    /// <summary>After the file's own header, chunks of a kind and a length that counts their own eight bytes.</summary>
    private static List<(string Kind, byte[] Png)> Icns(byte[] file)
    {
        // Unlike the Windows file, this one stores its numbers with the high byte first, and its
        // header's length covers the whole file.
        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4))));
        var chunks = new List<(string, byte[])>();
        // The length includes the chunk's own kind and length, so it leads straight to the next
        // chunk: a picture of 100 bytes is stored with 108. The picture itself starts 8 bytes in
        // and is 8 bytes shorter.
        for (var at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
            chunks.Add((Encoding.ASCII.GetString(file, at, 4), file.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)) - 8).ToArray()));
        return chunks;
    }
}
