namespace Noren.Engine.Text;

/// <summary>The glyphs in use, drawn on demand at about the size they have on screen, on a few pages that start over when full.</summary>
internal static class GlyphAtlas
{
    // Pages rather than one large one, since the sheet gives each room and uploads it whole when it is first drawn: the first
    // frame's few texts fill less than a page.
    private const int PageWidth = 1024;
    private const int PageHeight = 512;
    private const int PageCount = 4;
    private const int Margin = 3;
    private const int SmallestSize = 12;
    private const int LargestSize = 128;
    private const float SizesPerOctave = 3;

    // Drawing a little too large keeps small letters crisp wherever they fall between pixels.
    private const float Oversampling = 1.15f;

    private static readonly Dictionary<(Font Font, int Glyph, int Size, int Outline), Entry> Entries = [];

    // Their tops count down the pages one after the other, and none crosses from one page to the next.
    private static readonly List<(int Top, int Height, int Used)> Shelves = [];
    private static int _shelvedHeight;
    private static bool _isFull;

    static GlyphAtlas() => RunState.OnReset(StartOver);

    /// <summary>Each holds its pixels only once a glyph is drawn on it.</summary>
    public static IReadOnlyList<Texture> Pages { get; } = [.. Enumerable.Range(0, PageCount).Select(_ => new Texture(PageWidth, PageHeight))];

    /// <summary>The size to draw at for a size on screen. Few sizes exist, so a zoom or a bounce does not flood the pages.</summary>
    public static int SizeFor(float pixelsPerEm)
    {
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(1, pixelsPerEm * Oversampling)) * SizesPerOctave);
        return Math.Clamp((int)MathF.Round(MathF.Pow(2, step / SizesPerOctave)), SmallestSize, LargestSize);
    }

    /// <summary>Starts over between frames, when no quad points at the old glyphs, and early enough that few frames lack room.</summary>
    public static void Tidy()
    {
        if (_isFull || _shelvedHeight >= PageCount * PageHeight * 0.85f)
            StartOver();
    }

    private static void StartOver()
    {
        Entries.Clear();
        Shelves.Clear();
        _shelvedHeight = 0;
        _isFull = false;
    }

    /// <summary>Finds a glyph, or its outline of a width in ems. False only while the pages are full.</summary>
    public static bool TryGet(Font font, int glyph, int size, float outline, out Entry entry)
    {
        var quarterPixels = (int)MathF.Round(outline * size * 4);
        var key = (font, glyph, size, quarterPixels);
        if (Entries.TryGetValue(key, out entry))
            return true;

        var bitmap = font.Rasterize(glyph, size, Margin + (quarterPixels + 3) / 4);
        if (!TryReserve(bitmap.Width, bitmap.Height, out var x, out var y))
            return false;

        var page = Pages[y / PageHeight];
        Paint(quarterPixels > 0 ? bitmap.Swell(quarterPixels / 4f) : bitmap, page, x, y % PageHeight);

        // The outermost pixel is left out, so that filtering never reaches a neighbour.
        float width = bitmap.Width - 2, height = bitmap.Height - 2, left = bitmap.Left + 1, bottom = -bitmap.Top - 1 - height;
        var area = new Rect(left / size, bottom / size, width / size, height / size);
        Entries[key] = entry = new Entry(area, page, new Rect(x + 1, (y % PageHeight) + 1, width, height));
        return true;
    }

    private static bool TryReserve(int width, int height, out int x, out int y)
    {
        height = (height + 11) / 12 * 12;
        var index = 0;
        while (index < Shelves.Count && (Shelves[index].Height != height || Shelves[index].Used + width > PageWidth))
            index++;

        if (index == Shelves.Count)
        {
            var top = _shelvedHeight;
            if ((top % PageHeight) + height > PageHeight)
                top += PageHeight - (top % PageHeight);
            if (top + height > PageCount * PageHeight || width > PageWidth)
            {
                _isFull = true;
                x = y = 0;
                return false;
            }

            Shelves.Add((top, height, 0));
            _shelvedHeight = top + height;
        }

        (y, _, x) = Shelves[index];
        Shelves[index] = (y, height, x + width);
        return true;
    }

    private static void Paint(GlyphBitmap bitmap, Texture page, int x, int y)
    {
        var white = new byte[bitmap.Coverage.Length * 4];
        for (var i = 0; i < white.Length; i++)
            white[i] = bitmap.Coverage[i / 4];
        page.SetPixels(x, y, bitmap.Width, bitmap.Height, white);
    }

    /// <param name="Area">Where the glyph lies from the pen, in ems, y up.</param>
    /// <param name="Texels">Where it lies on its page.</param>
    public readonly record struct Entry(Rect Area, Texture Page, Rect Texels);
}
