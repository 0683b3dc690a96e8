/*
 * Draws one SVG as square PNGs and packs them into an .ico and an .icns, with one more written as
 * a plain file. Write renders each distinct side once, and the three outputs share the results.
 * Ico and Icns lay out their bytes by hand: both work out the total size first, then place headers
 * and pictures at a running offset.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Noren.Baker.Icons;

/// <summary>The game's icon in the forms that each system shows beside a program: an .ico, an .icns and a plain PNG.</summary>
public static class IconFiles
{
    public const string Windows = "noren.ico";
    public const string Mac = "Noren.icns";
    public const string Linux = "noren.png";

    private const int LinuxSide = 256;

    /// <summary>
    /// No side may exceed 256, because Ico has a single byte for it.
    /// </summary>
    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    // Each kind names a side in pixels, some of them for a screen of twice the density.
    private static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static void Write(string svg, string folder)
    {
        using var drawing = new SKSvg();
        var picture = drawing.FromSvg(File.ReadAllText(svg)) ?? throw new SourceException("This is not a drawing that can be painted.");
        // The lists overlap, for example at 32 and 256, and ToDictionary throws on a repeated key,
        // so Distinct is needed.
        var sides = WindowsSides.Concat(MacKinds.Select(kind => kind.Side)).Append(LinuxSide).Distinct();
        // All sides are rendered before the folder is touched, so a drawing that cannot be painted
        // leaves the old icons in place.
        var pngs = sides.ToDictionary(side => side, side => Png(picture, side));

        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Windows), Ico([.. WindowsSides.Select(side => (side, pngs[side]))]));
        File.WriteAllBytes(Path.Combine(folder, Mac), Icns([.. MacKinds.Select(kind => (kind.Kind, pngs[kind.Side]))]));
        File.WriteAllBytes(Path.Combine(folder, Linux), pngs[LinuxSide]);
    }

    private static byte[] Png(SKPicture picture, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed before the bitmap is encoded, so the drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Width and height are scaled apart, so a drawing that is not square gets stretched to
            // fill the icon.
            canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>A directory of little-endian entries, then the pictures. A side of 256 is written as 0.</summary>
    private static byte[] Ico((int Side, byte[] Png)[] images)
    {
        const int header = 6, entry = 16;
        var file = new byte[header + (entry * images.Length) + images.Sum(image => image.Png.Length)];
        // Type 1 marks an icon; the two bytes before it are reserved and stay 0.
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)images.Length);
        // Pictures start behind the whole directory: with eight images at 6 + 16 * 8 = 134.
        var offset = header + (entry * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var (side, png) = images[i];
            var at = file.AsSpan(header + (entry * i));
            at[0] = at[1] = (byte)(side % 256);
            // One colour plane, then 32 bits per pixel.
            BinaryPrimitives.WriteUInt16LittleEndian(at[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(at[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(at[8..], png.Length);
            // The offset counts from the start of the file, not from this entry.
            BinaryPrimitives.WriteInt32LittleEndian(at[12..], offset);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }

    /// <summary>Big-endian chunks of a four-letter kind and a length that counts the chunk's own eight bytes.</summary>
    private static byte[] Icns((string Kind, byte[] Png)[] images)
    {
        const int chunkHeader = 8;
        var file = new byte[chunkHeader + images.Sum(image => chunkHeader + image.Png.Length)];
        // The file is itself a chunk around the others, so its length covers everything, this
        // header included.
        Chunk(file, "icns", file.Length);
        var offset = chunkHeader;
        foreach (var (kind, png) in images)
        {
            // A PNG of 100 bytes makes a chunk of 108, and the next chunk begins 108 bytes further
            // on.
            Chunk(file.AsSpan(offset), kind, chunkHeader + png.Length);
            png.CopyTo(file, offset + chunkHeader);
            offset += chunkHeader + png.Length;
        }

        return file;
    }

    /// <summary>
    /// The kind must be four ASCII letters, since the length follows at byte 4.
    /// </summary>
    private static void Chunk(Span<byte> at, string kind, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(kind, at);
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
