/*
 * Gives sprites by name, from a ready set or from a baked stream. The stream is read once, record
 * after record to its end: the measurements are decoded at once, while each texture only notes
 * where its packed pixels lie. The stream must therefore be seekable, and stay open while a
 * texture may still need its pixels.
 */
namespace Noren.Engine.Rendering;

/// <summary>A named set of sprites.</summary>
public class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> _sprites;

    /// <summary>
    /// Two sprites of the same name make ToDictionary throw, so names must be unique within an
    /// atlas.
    /// </summary>
    public SpriteAtlas(string name, IEnumerable<Sprite> sprites) => (Name, _sprites) = (name, sprites.ToDictionary(sprite => sprite.Name));

    /// <summary>Reads the measurements in a baked atlas and keeps the stream, from which pixels are unpacked as they are needed.</summary>
    public SpriteAtlas(string name, Stream baked)
        : this(name, Read(baked))
    {
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite this[string name] => GetSprite(name) ?? throw new KeyNotFoundException($"The atlas {Name} has no sprite '{name}'.");

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    private static List<Sprite> Read(Stream baked)
    {
        var sprites = new List<Sprite>();
        var reader = new BinaryReader(baked);
        while (baked.Position < baked.Length)
            sprites.Add(ReadSprite(reader));
        return sprites;
    }

    /// <summary>The baker measures as drawings do, with y down.</summary>
    private static Sprite ReadSprite(BinaryReader reader)
    {
        var name = reader.ReadString();
        var (size, pivot, offset) = (ReadPoint(reader), ReadPoint(reader), ReadPoint(reader));
        var border = new Border(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        // Kept as floats so that the divisions below give fractions. On a canvas 100 high, a top
        // of 10 and a height of 30 put the painted area's lower edge at (100 - 10 - 30) / 100 =
        // 0.6.
        var canvas = new Vector2(reader.ReadInt32(), reader.ReadInt32());
        var (left, top, width, height) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var length = reader.ReadInt32();
        var texture = new Texture(width, height, new PackedPixels(reader.BaseStream, reader.BaseStream.Position, length)) { Name = name };
        // Steps over the pixels, which nobody has read yet, so that the next record starts where
        // the loop expects it.
        reader.BaseStream.Seek(length, SeekOrigin.Current);
        // Turns y upward and makes the pivot a fraction: for a size of 10x20, a pivot of (5, 20)
        // becomes (0.5, 0), the middle of the lower edge.
        return new Sprite(texture, new Vector2(pivot.X, size.Y - pivot.Y) / size)
        {
            PixelSize = size,
            Border = border,
            Offset = new Vector2(offset.X, -offset.Y) / Sprite.PixelsPerUnit,
            Painted = new Rect(left / canvas.X, (canvas.Y - top - height) / canvas.Y, width / canvas.X, height / canvas.Y),
        };
    }

    private static Vector2 ReadPoint(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
