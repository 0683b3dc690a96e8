using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using Noren.Engine.Text;

namespace Noren.Engine.Widgets;

/// <summary>Text with tags and inline sprites. Setting it only copies characters: it is laid out when drawn or measured.</summary>
public sealed partial class Label : Graphic
{
    [Designer] private char[] _characters = [];
    [Designer] private int _length;

    private readonly TextLayout _layout = new();
    private string? _text;
    private (bool RichText, bool Bold, InlineSprites? Sprites)? _readAs;
    private (Vector2 Box, bool Wrap, float Largest, float Smallest)? _fittedTo;
    private float _fittedSize;

    public Label() => RaycastTarget = false;

    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    [field: Designer]
    public float FontSize { get; set; } = 24;

    /// <summary>The heavy face, which is the game's usual one. Without it, only a b tag gives that face.</summary>
    [field: Designer]
    public bool Bold { get; set; } = true;

    [field: Designer]
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    [field: Designer]
    public bool Wrap { get; set; }

    /// <summary>Lets text that would overflow its rectangle shrink, down to <see cref="MinFontSize"/>.</summary>
    [field: Designer]
    public bool ShrinkToFit { get; set; }

    [field: Designer]
    public float MinFontSize { get; set; }

    /// <summary>Off for text that a player typed, so that it is shown as it stands.</summary>
    [field: Designer]
    public bool RichText { get; set; } = true;

    [field: Designer]
    public Color OutlineColor { get; set; } = Color.Black;

    [field: Designer]
    public float OutlineWidth { get; set; }

    [field: Designer]
    public InlineSprites? Sprites { get; set; }

    /// <summary>The size at the full font size, wrapped to the present width.</summary>
    public Vector2 PreferredSize => GetPreferredSize(RectTransform.Rect.Width);

    /// <summary>The font size left after shrinking.</summary>
    public float ShownFontSize => Fit(RectTransform.Size, ShrinkToFit ? Math.Clamp(MinFontSize, FontSize / 4, FontSize) : FontSize);

    /// <summary>How large its letters come out on the screen, in pixels, after shrinking and every scale above it; 0 while it has no height.</summary>
    public float ShownPixelSize => RectTransform.Rect.Height is var height and > 0
        ? ShownFontSize * RectUtility.ScreenRect(RectTransform).Height / height
        : 0;

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        if (text.Length > _characters.Length)
            _characters = new char[text.Length + 16];
        text.CopyTo(_characters);
        (_length, _text, _readAs) = (text.Length, null, null);
    }

    /// <summary>Takes an interpolated text without building a string.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        SetText(text.Text);
        text.Clear();
    }

    public void SetNumber(long number, string? format = null)
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var length, format, CultureInfo.CurrentCulture);
        SetText(digits[..length]);
    }

    /// <summary>The size at the full font size, given so much width to wrap in.</summary>
    public Vector2 GetPreferredSize(float width = float.PositiveInfinity)
    {
        Fit(new Vector2(width, 0), FontSize);
        return _layout.Size * FontSize;
    }

    /// <summary>Where its words are written on the screen, which may be much less than its rectangle.</summary>
    public Rect ScreenInk()
    {
        var (box, width) = (RectUtility.ScreenRect(RectTransform), RectTransform.Rect.Width);
        var size = width > 0 ? Vector2.Min(GetPreferredSize(width) * (box.Width / width), box.Size) : Vector2.Zero;
        var share = new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
        var top = box.Top - ((box.Height - size.Y) * share.Y);
        return new Rect(box.X + ((box.Width - size.X) * share.X), top - size.Y, size.X, size.Y);
    }

    /// <summary>The width of the first characters of a plain, single line.</summary>
    internal float WidthOf(int characters)
    {
        var (size, width) = (ShownFontSize, 0f);
        for (var i = 0; i < Math.Min(characters, _layout.Symbols.Count); i++)
            width += _layout.Symbols[i].Advance * size;
        return width;
    }

    private float Fit(Vector2 box, float smallest)
    {
        if (_readAs != (RichText, Bold, Sprites))
        {
            new Markup(_layout.Symbols, Sprites, Bold).Read(Characters, RichText);
            (_readAs, _fittedTo) = ((RichText, Bold, Sprites), null);
        }

        // Leaving out what cannot matter lets measuring and drawing share one layout.
        if (smallest >= FontSize)
            box = new Vector2(Wrap ? box.X : 0, 0);
        if (_fittedTo != (box, Wrap, FontSize, smallest))
            (_fittedTo, _fittedSize) = ((box, Wrap, FontSize, smallest), _layout.Fit(box, Wrap, FontSize, smallest));
        return _fittedSize;
    }
}
