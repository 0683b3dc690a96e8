using System.Drawing;

namespace Noren.Engine.Rendering;

/// <summary>A picture of premultiplied RGBA pixels, in rows from the top. The host uploads it when it is first drawn.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly PackedPixels? _packed;
    private byte[]? _pixels;
    private Rectangle _changed;

    /// <summary>A transparent picture, to be filled by <see cref="SetPixels"/>.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    internal Texture(int width, int height, PackedPixels packed)
        : this(width, height) => _packed = packed;

    public int Width { get; }

    public int Height { get; }

    public int ByteCount => checked(Width * Height * BytesPerPixel);

    /// <summary>Whether its pixels are still only in its atlas, so that <see cref="PeekPixels"/> unpacks them.</summary>
    public bool IsPacked => _packed is not null && _pixels is null;

    /// <summary>Where the host has put this picture; opaque to everyone else.</summary>
    public object? Residence { get; set; }

    public Span<byte> Pixels
    {
        get
        {
            if (_pixels is null)
            {
                _pixels = new byte[ByteCount];
                _packed?.Unpack(_pixels);
            }

            return _pixels;
        }
    }

    /// <summary>Reads PNG, and JPEG too. Throws <see cref="InvalidDataException"/> for anything that is not a picture.</summary>
    public static Texture DecodePng(byte[] file) => Png.Decode(file);

    public byte[] EncodePng() => Png.Encode(this);

    /// <summary>The pixels of a baked picture are unpacked into <paramref name="scratch"/>, so that none stay on the heap.</summary>
    public ReadOnlySpan<byte> PeekPixels(Span<byte> scratch)
    {
        if (_pixels is not null || _packed is null)
            return Pixels;

        _packed.Unpack(scratch);
        return scratch[..ByteCount];
    }

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var area = new Rectangle(x, y, width, height);
        if (!new Rectangle(0, 0, Width, Height).Contains(area))
            throw new ArgumentOutOfRangeException(nameof(pixels), $"{area} is not within {Width}x{Height}.");

        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(Pixels[((((y + row) * Width) + x) * BytesPerPixel)..]);
        _changed = _changed.IsEmpty ? area : Rectangle.Union(_changed, area);
    }

    /// <summary>For the host: the area written since it last asked.</summary>
    public bool TakeChange(out Rectangle area)
    {
        area = _changed;
        if (area.IsEmpty)
            return false;

        _changed = default;
        return true;
    }
}
