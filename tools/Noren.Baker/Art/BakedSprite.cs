using System.IO.Compression;
using System.Numerics;

namespace Noren.Baker.Art;

/// <summary>One record of an atlas. An atlas is its records end to end; the engine's <c>SpriteAtlas</c> reads them.</summary>
/// <param name="Size">The drawing's canvas. It, the pivot, the offset and the border are in the drawing's pixels, y down.</param>
/// <param name="Border">The nine-slice insets: left, top, right, bottom.</param>
public sealed record BakedSprite(string Name, Vector2 Size, Vector2 Pivot, Vector2 Offset, Vector4 Border, Picture Picture)
{
    private const int MeasurementBytes = 16 * sizeof(float);

    public static byte[] Write(IEnumerable<BakedSprite> sprites)
    {
        var records = new MemoryStream();
        using var writer = new BinaryWriter(records);
        foreach (var sprite in sprites)
            sprite.Write(writer);
        return records.ToArray();
    }

    public static IEnumerable<string> ReadNames(byte[] records)
    {
        using var reader = new BinaryReader(new MemoryStream(records));
        while (reader.BaseStream.Position < records.Length)
        {
            yield return reader.ReadString();
            reader.BaseStream.Seek(MeasurementBytes, SeekOrigin.Current);
            reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);
        }
    }

    private void Write(BinaryWriter writer)
    {
        var (canvas, trim, pixels) = Picture;
        writer.Write(Name);
        foreach (var value in (float[])[Size.X, Size.Y, Pivot.X, Pivot.Y, Offset.X, Offset.Y, Border.X, Border.Y, Border.Z, Border.W])
            writer.Write(value);
        foreach (var value in (int[])[canvas.Width, canvas.Height, trim.Left, trim.Top, trim.Width, trim.Height])
            writer.Write(value);

        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        BrotliEncoder.TryCompress(pixels, packed, out var length, quality: 4, window: 18);
        writer.Write(length);
        writer.Write(packed, 0, length);
    }
}
