using System.Runtime.InteropServices;

namespace Noren.Desktop.Drawing;

/// <summary>
/// The one mipmapped texture on the graphics card. Sprites, glyphs and downloaded pictures are packed into it when they are first
/// drawn, so that they can be mixed in any order within one draw call, and only what has been seen is ever loaded.
/// </summary>
internal sealed unsafe class Sheet : IDisposable
{
    public const int CoarsestLevel = 3;

    /// <summary>Pictures start on, and are framed by, one texel of the coarsest level, so no level mixes two of them.</summary>
    private const int Cell = 1 << CoarsestLevel;

    private const int StripPixels = 1 << 19;

    private readonly Skyline _skyline;
    private readonly uint[] _strip = GC.AllocateUninitializedArray<uint>(StripPixels);
    private readonly Unpacker _unpacker;
    private readonly List<(Texture, int)> _order = [];

    public Sheet(Gpu.GraphicsDevice device, PixelSize size, Unpacker unpacker)
    {
        _unpacker = unpacker;
        Surface = new Gpu.Texture2D(device, size.Width, size.Height, mipmap: true, Gpu.SurfaceFormat.Color);
        TexelSize = Vector2.One / new Vector2(size.Width, size.Height);
        _skyline = new Skyline(size.Width / Cell, size.Height / Cell);
    }

    public Gpu.Texture2D Surface { get; }

    public Vector2 TexelSize { get; }

    public static bool CouldHold(Texture picture, PixelSize size) =>
        Framed(picture.Width) <= size.Width && Framed(picture.Height) <= size.Height;

    /// <summary>Whether an empty sheet of the size takes all of the pictures, reserved as one frame's newcomers are.</summary>
    public static bool CouldHoldAll(IEnumerable<Texture> pictures, PixelSize size)
    {
        var placing = pictures.ToList();
        return Plan(placing, size).Count == placing.Count;
    }

    /// <summary>Where on an empty sheet of the size the pictures would lie, reserved as one frame's newcomers are, up to the first that does not fit.</summary>
    public static Dictionary<Texture, (int X, int Y)> Plan(List<Texture> pictures, PixelSize size)
    {
        var skyline = new Skyline(size.Width / Cell, size.Height / Cell);
        var placing = pictures.ToList();
        SortForPacking(placing, []);
        var places = new Dictionary<Texture, (int X, int Y)>();
        foreach (var picture in placing)
        {
            if (!skyline.TryPlace(Framed(picture.Width) / Cell, Framed(picture.Height) / Cell, out var column, out var row))
                break;
            places[picture] = ((column + 1) * Cell, (row + 1) * Cell);
        }

        return places;
    }

    /// <summary>
    /// A whole picture framed and halved down to the coarsest level, as it will lie on a sheet: any core can do it ahead. Bands
    /// of rows are laid side by side, since a band of whole cells halves without its neighbours.
    /// </summary>
    public static uint[] Lay(ReadOnlySpan<uint> pixels, int pictureWidth, int pictureHeight)
    {
        fixed (uint* held = pixels)
            return Lay((nint)held, pictureWidth, pictureHeight);
    }

    private static uint[] Lay(nint picture, int pictureWidth, int pictureHeight)
    {
        const int bandRows = 16 * Cell;
        var (width, height) = (Framed(pictureWidth), Framed(pictureHeight));
        var levels = GC.AllocateUninitializedArray<uint>(width * height * 4 / 3);
        Parallel.For(0, (height + bandRows - 1) / bandRows, band =>
        {
            var source = new ReadOnlySpan<uint>((uint*)picture, pictureWidth * pictureHeight);
            var (top, bottom) = (band * bandRows, Math.Min(height, (band + 1) * bandRows));
            for (var row = top; row < bottom; row++)
            {
                var sourceRow = source.Slice(Math.Clamp(row - Cell, 0, pictureHeight - 1) * pictureWidth, pictureWidth);
                Texels.CopyClamped(sourceRow, -Cell, levels.AsSpan(row * width, width));
            }

            for (var (level, start) = (0, 0); level < CoarsestLevel; level++)
            {
                var (levelWidth, size) = (width >> level, (width >> level) * (height >> level));
                var (rows, first) = ((bottom - top) >> level, (top >> level) * levelWidth);
                Texels.Halve(
                    levels.AsSpan(start + first, rows * levelWidth), levelWidth, rows, levels.AsSpan(start + size + (first / 4), rows * levelWidth / 4));
                start += size;
            }
        });
        return levels;
    }

    public bool Holds(Texture picture) => picture.Residence is Place place && place.Packing == _skyline;

    /// <summary>
    /// Finds room for pictures that are about to be drawn, tallest first, which packs them far tighter than the order in which they
    /// are drawn. Each is uploaded when it is first located. Stops at the first for which there is no room.
    /// </summary>
    public void Reserve(List<Texture> pictures)
    {
        SortForPacking(pictures, _order);
        foreach (var picture in pictures)
        {
            if (!Holds(picture) && !TryPlace(picture, out _))
                return;
        }
    }

    /// <summary>Uploads the picture, or what has changed of it, if need be. False means that there is no room for it.</summary>
    public bool TryLocate(Texture picture, out Vector2 origin)
    {
        var hasChanged = picture.TakeChange(out var change);
        origin = default;
        if ((picture.Residence is not Place place || place.Packing != _skyline) && !TryPlace(picture, out place))
            return false;

        if (!place.IsFilled)
            (hasChanged, change, place.IsFilled) = (true, new(0, 0, picture.Width, picture.Height), true);

        if (hasChanged)
            Upload(picture, place, change);
        origin = new Vector2(place.X, place.Y);
        return true;
    }

    public void Dispose() => Surface.Dispose();

    private static int RoundUp(int pixels) => (pixels + Cell - 1) & -Cell;

    private static int Framed(int pixels) => RoundUp(pixels) + (2 * Cell);

    private void Upload(Texture picture, Place place, System.Drawing.Rectangle area)
    {
        if (_unpacker.Take(picture) is { } levels)
        {
            UploadLevels(levels, place.X - Cell, place.Y - Cell, Framed(picture.Width), Framed(picture.Height));
            return;
        }

        var (left, top) = ((area.Left & -Cell) - Cell, (area.Top & -Cell) - Cell);
        var (width, bottom) = (RoundUp(area.Right) + Cell - left, RoundUp(area.Bottom) + Cell);
        var scratch = NativeMemory.Alloc((nuint)picture.ByteCount);
        try
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(picture.PeekPixels(new Span<byte>(scratch, picture.ByteCount)));
            for (var rows = (StripPixels / width) & -Cell; top < bottom; top += rows)
            {
                var height = Math.Min(rows, bottom - top);
                for (var row = 0; row < height; row++)
                {
                    var source = pixels.Slice(Math.Clamp(top + row, 0, picture.Height - 1) * picture.Width, picture.Width);
                    Texels.CopyClamped(source, left, _strip.AsSpan(row * width, width));
                }

                UploadStrip(place.X + left, place.Y + top, width, height);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    private void UploadStrip(int x, int y, int width, int height)
    {
        for (var level = 0; level <= CoarsestLevel; level++)
        {
            var area = new Xna.Rectangle(x >> level, y >> level, width >> level, height >> level);
            Surface.SetData(level, area, _strip, 0, area.Width * area.Height);
            if (level < CoarsestLevel)
                Texels.Halve(_strip, area.Width, area.Height, _strip);
        }
    }

    private void UploadLevels(uint[] levels, int x, int y, int width, int height)
    {
        for (var (level, start) = (0, 0); level <= CoarsestLevel; level++)
        {
            var area = new Xna.Rectangle(x >> level, y >> level, width >> level, height >> level);
            Surface.SetData(level, area, levels, start, area.Width * area.Height);
            start += area.Width * area.Height;
        }
    }

    /// <summary>
    /// Pictures of one size go by name, and only then in the order they came, so that where each lands, and so how its edges
    /// filter, does not hang on what else a frame happens to draw first.
    /// </summary>
    private static int TallestFirst((Texture Picture, int Came) one, (Texture Picture, int Came) other) =>
        one.Picture.Height != other.Picture.Height ? other.Picture.Height.CompareTo(one.Picture.Height)
        : one.Picture.Width != other.Picture.Width ? other.Picture.Width.CompareTo(one.Picture.Width)
        : string.CompareOrdinal(one.Picture.Name, other.Picture.Name) is not 0 and var byName ? byName
        : one.Came.CompareTo(other.Came);

    private static void SortForPacking(List<Texture> pictures, List<(Texture, int)> order)
    {
        order.Clear();
        for (var i = 0; i < pictures.Count; i++)
            order.Add((pictures[i], i));
        order.Sort(TallestFirst);
        for (var i = 0; i < pictures.Count; i++)
            pictures[i] = order[i].Item1;
    }

    private bool TryPlace(Texture picture, out Place place)
    {
        place = null!;
        if (!_skyline.TryPlace(Framed(picture.Width) / Cell, Framed(picture.Height) / Cell, out var column, out var row))
            return false;

        picture.Residence = place = new Place(_skyline, (column + 1) * Cell, (row + 1) * Cell);
        return true;
    }

    /// <summary>Where a picture lies on a sheet, and whether it has been uploaded there yet.</summary>
    private sealed record Place(Skyline Packing, int X, int Y)
    {
        public bool IsFilled { get; set; }
    }
}
