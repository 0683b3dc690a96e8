using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Noren.Engine.Text;

/// <summary>One face of the game's typeface. Measures are in ems, so they are the same at any size and without a window.</summary>
internal sealed class Font
{
    public const float CapHeight = 0.714f;

    // The rasteriser answers in whole pixels: asking at the design size loses nothing.
    private const float UnitsPerEm = 2048;

    // The rasteriser's size is the distance from ascender to descender.
    private const float HeightPerEm = 2789 / UnitsPerEm;

    private static readonly Font?[] Faces = new Font?[4];

    private readonly IFontSource _source;
    private readonly Dictionary<char, (int Id, float Advance)> _glyphs = [];

    private Font(string face)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{face}.ttf")!;
        var data = new byte[file.Length];
        file.ReadExactly(data);
        _source = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(data);
    }

    public static Font Get(bool bold, bool italic) =>
        Faces[(bold ? 2 : 0) + (italic ? 1 : 0)] ??= new Font((bold ? "ExtraBold" : "SemiBold") + (italic ? "Italic" : ""));

    /// <summary>A character that the face lacks gives glyph 0, the empty box.</summary>
    public (int Id, float Advance) Find(char character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;

        var id = _source.GetGlyphId(character) ?? 0;
        _source.GetGlyphMetrics(id, UnitsPerEm * HeightPerEm, out var advance, out _, out _, out _, out _);
        return _glyphs[character] = (id, advance / UnitsPerEm);
    }

    public float Kerning(int left, int right) => _source.GetGlyphKernAdvance(left, right, UnitsPerEm * HeightPerEm) / UnitsPerEm;

    /// <summary>Draws a glyph at <paramref name="size"/> pixels to the em, with a clear margin all round.</summary>
    public GlyphBitmap Rasterize(int glyph, float size, int margin)
    {
        _source.GetGlyphMetrics(glyph, size * HeightPerEm, out _, out var left, out var top, out var right, out var bottom);
        var bitmap = new GlyphBitmap(left - margin, top - margin, right - left + 2 * margin, bottom - top + 2 * margin);
        if (right > left && bottom > top)
        {
            var start = margin * bitmap.Width + margin;
            _source.RasterizeGlyphBitmap(glyph, size * HeightPerEm, bitmap.Coverage, start, right - left, bottom - top, bitmap.Width);
        }

        return bitmap;
    }
}
