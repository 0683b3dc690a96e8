using System.Runtime.InteropServices;

namespace Noren.Engine.Text;

/// <summary>Breaks a text's symbols into lines. Lengths are in ems unless a font size is given.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    // A box made to measure must hold its text whatever the rounding.
    private const float Slack = 0.001f;
    private const float ShrinkStep = 0.96f;

    private bool _splitsAWord;

    public List<Symbol> Symbols { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public void Flow(float maxWidth)
    {
        Lines.Clear();
        _splitsAWord = false;
        var widest = 0f;
        for (var start = 0; start < Symbols.Count;)
        {
            var line = TakeLine(ref start, maxWidth + Slack);
            widest = MathF.Max(widest, line.Width);
            Lines.Add(line);
        }

        Size = new Vector2(widest, Lines.Count * LineHeight);
    }

    /// <summary>Flows the text at the largest size at which it fits the box with its words whole, and returns that size.</summary>
    public float Fit(Vector2 box, bool wrap, float largest, float smallest)
    {
        for (var size = largest; ; size = MathF.Max(smallest, size * ShrinkStep))
        {
            Flow(wrap ? box.X / size : float.PositiveInfinity);

            // The leading above the first line and below the last holds no ink.
            var fits = !_splitsAWord && Size.X <= box.X / size + Slack && Size.Y - (LineHeight - 1) <= box.Y / size;
            if (fits || size <= smallest)
                return size;
        }
    }

    private Line TakeLine(ref int next, float maxWidth)
    {
        var symbols = CollectionsMarshal.AsSpan(Symbols);
        var line = new Line(next, next, 0);
        var atLastBreak = line;
        var pen = 0f;
        for (; next < symbols.Length; next++)
        {
            ref readonly var symbol = ref symbols[next];
            if (symbol.Character == '\n')
            {
                next++;
                break;
            }

            pen += symbol.Advance;
            if (symbol.IsSpace)
            {
                atLastBreak = line;
                continue;
            }

            if (pen > maxWidth && line.End > line.Start)
            {
                if (atLastBreak.End > line.Start)
                    line = atLastBreak;
                else
                    _splitsAWord = true;

                next = line.End;
                while (symbols[next].IsSpace)
                    next++;
                break;
            }

            line = line with { End = next + 1, Width = pen };
            if (symbol.Character is '—' or '–')
                atLastBreak = line;
        }

        return line;
    }

    /// <summary>The symbols from Start up to End, without the spaces that follow them.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
