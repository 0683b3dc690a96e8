/*
 * Draws the laid-out symbols of a label as glyphs and inline sprites. Draw settles the font size
 * and the atlas size, then runs DrawLines once for the outline, if there is one, and once for the
 * letters. Layout measures are in units of the font size, so DrawLines multiplies them by the
 * shown size.
 */
using System.Runtime.InteropServices;
using Noren.Engine.Text;

namespace Noren.Engine.Widgets;

public sealed partial class Label
{
    protected internal override void Draw(DrawList list, Color tint)
    {
        if (_length == 0 || FontSize <= 0)
            return;

        // Reading this also brings _layout up to date, so it must come before the lines are
        // walked.
        var size = ShownFontSize;
        // The root of the determinant is the mean scale: a transform that doubles both axes has
        // determinant 4, so size 24 asks for glyphs of 48.
        var glyphSize = GlyphAtlas.SizeFor(size * MathF.Sqrt(MathF.Abs(list.Transform.GetDeterminant())));
        if (tint.A * Alpha * list.Opacity > 0.1f)
            list.NoteText(size, RectTransform.Rect, this);

        // All outlines go first, or each would bite into the letter before it.
        if (OutlineWidth > 0)
            DrawLines(list, size, glyphSize, MathF.Min(OutlineWidth / FontSize, 0.3f), tint);
        DrawLines(list, size, glyphSize, 0, tint);
    }

    private void DrawLines(DrawList list, float size, int glyphSize, float outline, Color tint)
    {
        var (area, share) = (RectTransform.Rect, Alignment.Share());
        // Centre of the first line; y grows upwards, so later lines subtract from it.
        var middle = area.Top - ((area.Height - (_layout.Size.Y * size)) * share.Y) - (TextLayout.LineHeight * size / 2);
        tint = tint.WithAlpha(tint.A * Alpha);
        foreach (var line in _layout.Lines)
        {
            var pen = new Vector2(area.X + ((area.Width - (line.Width * size)) * share.X), middle - (Font.CapHeight * size / 2));
            foreach (ref readonly var symbol in CollectionsMarshal.AsSpan(_layout.Symbols)[line.Start..line.End])
            {
                // The label's alpha is already in the tint, so its colour goes in opaque to avoid
                // counting it twice.
                var color = (outline > 0 ? OutlineColor : symbol.Color ?? Color.WithAlpha(1)) * tint;
                if (symbol.Sprite is { } sprite)
                {
                    var extent = new Vector2(1, sprite.Size.Y / sprite.Size.X) * (symbol.Advance * size);
                    var place = Rect.FromCenter(new Vector2(pen.X + (extent.X / 2), middle), extent);
                    // A sprite with a character is coloured and outlined like a letter; one
                    // without keeps its own colours and is drawn only in the last pass.
                    if (symbol.Character != '\0')
                        list.Add(sprite, place.Inflated(outline * size * 2), color);
                    else if (outline == 0)
                        list.Add(sprite, place, tint);
                }
                else if (!symbol.IsSpace && GlyphAtlas.TryGet(symbol.Font, symbol.Glyph, glyphSize, outline, out var glyph))
                {
                    var place = Rect.FromMinMax(pen + (glyph.Area.Min * size), pen + (glyph.Area.Max * size));
                    list.Add(glyph.Page, place, glyph.Texels, color);
                }

                // Spaces and glyphs the atlas could not supply still move the pen, which keeps the
                // line as wide as it was measured.
                pen.X += symbol.Advance * size;
            }

            middle -= TextLayout.LineHeight * size;
        }
    }
}
