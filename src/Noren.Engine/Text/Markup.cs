/*
 * Reads a marked-up text once from left to right and fills the symbol list given to the
 * constructor, which TextLayout can then break into lines. Tags emit no letters of their own: they
 * change the bold and italic counts and the colour stack, or add a sprite, and each later
 * character takes its face and colour from that state. The colour stack is static, so all readers
 * share it and two reads must not overlap.
 */
using System.Globalization;

namespace Noren.Engine.Text;

/// <summary>Turns a text with b, i, color and sprite tags into symbols. A tag may stay open; one that means nothing is shown.</summary>
internal struct Markup(List<Symbol> symbols, InlineSprites? sprites, bool bold)
{
    public const float SpriteHeight = 1.25f;
    public const float CharacterSpriteHeight = 0.9f;

    /// <summary>
    /// Innermost open colour on top, so closing one brings back the colour round it. Read clears
    /// it, or a tag left open would tint the next text.
    /// </summary>
    private static readonly Stack<Color> Colors = [];

    /// <summary>
    /// Counts rather than flags, so nested tags need as many closings. A stray closing tag stops at
    /// zero and cannot cancel a later opening.
    /// </summary>
    private int _boldTags;
    private int _italicTags;

    public void Read(ReadOnlySpan<char> text, bool hasTags)
    {
        symbols.Clear();
        Colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The length runs from '<' to '>': for "<b>x" it is 2, the tag is "b", and i lands on
            // '>' for the loop to step past. A refused tag falls through and is shown letter by
            // letter.
            if (hasTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && TryApply(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
                AddCharacter(text[i]);
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                _boldTags = Math.Max(0, _boldTags + (tag[0] == '/' ? -1 : 1));
                return true;
            case "i" or "/i":
                _italicTags = Math.Max(0, _italicTags + (tag[0] == '/' ? -1 : 1));
                return true;
            case "/color":
                Colors.TryPop(out _);
                return true;
        }

        // Without '=' IndexOf gives -1, so the value is the whole tag. A known sprite form is used
        // up even when its picture is missing, while an unreadable colour or number leaves the tag
        // visible.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && TryReadColor(value, out var color))
            Colors.Push(color);
        else if (tag.StartsWith("sprite=") && int.TryParse(value, CultureInfo.InvariantCulture, out var index))
            AddSprite(sprites?[index], SpriteHeight);
        else if (tag.StartsWith("sprite name="))
            AddSprite(sprites?.Find(value), SpriteHeight);
        else
            return false;
        return true;
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        Color? named = text switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" => Color.Gray,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => null,
        };
        color = named.GetValueOrDefault();
        return named is not null || Color.TryParse(text, out color);
    }

    private readonly void AddCharacter(char character)
    {
        // ASCII never asks for a picture, so plain text does not trigger the loading of lazy
        // sprites.
        if (character > 127 && sprites?[character] is { } picture)
        {
            AddSprite(picture, CharacterSpriteHeight, character);
            return;
        }

        var font = Font.Get(bold || _boldTags > 0, _italicTags > 0);
        // Tab and newline borrow the glyph and width of a space but keep their own character, by
        // which TextLayout breaks lines.
        var (glyph, advance) = font.Find(character is '\t' or '\n' ? ' ' : character);
        // Kerning depends on the pair, so it is added to the earlier letter once the next is
        // known. Sprites have no font, and glyph numbers of different faces do not compare.
        if (symbols is [.., var last] && last.Font == font)
            symbols[^1] = last with { Advance = last.Advance + font.Kerning(last.Glyph, glyph) };
        symbols.Add(new Symbol { Character = character, Font = font, Glyph = glyph, Advance = advance, Color = CurrentColor });
    }

    private readonly void AddSprite(Sprite? sprite, float height, char character = '\0')
    {
        if (sprite is null)
            return;

        // Keeps the picture's proportions: 32 by 16 at height 1.25 is 2.5 ems wide.
        var width = height * sprite.Size.X / sprite.Size.Y;
        symbols.Add(new Symbol { Character = character, Sprite = sprite, Advance = width, Color = CurrentColor });
    }

    private static Color? CurrentColor => Colors.TryPeek(out var color) ? color : null;
}
