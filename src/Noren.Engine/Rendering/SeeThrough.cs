namespace Noren.Engine.Rendering;

/// <summary>Fades what is drawn over a figure that is kept in sight, for as long as it covers the figure's body.</summary>
internal static class SeeThrough
{
    /// <summary>What is left of something that covers a figure.</summary>
    private const float FadedOpacity = 0.45f;

    private const float FadesPerSecond = 6;

    /// <summary>The middle of a figure's picture, so that a leaf that only brushes the edge of a hat leaves the tree alone.</summary>
    private const float Core = 0.6f;

    /// <summary>How much of that middle must be covered: standing beside a stall's lantern is not standing behind the stall.</summary>
    private const float CoveredShare = 0.5f;

    /// <summary>
    /// How much of it one thing must cover to be faded with others that together hide her, as a stall's sign, roof and counter
    /// may where none of them alone covers half of her.
    /// </summary>
    private const float PartShare = 0.15f;

    /// <summary>The middle is judged on a grid of this many cells a side, so that things that overlap each other count once.</summary>
    private const int Cells = 8;

    private static readonly List<(int Index, Rect Body, ulong Covered)> Figures = [];

    /// <summary>When the last picture was drawn, so that a fade takes its time however seldom pictures are taken.</summary>
    private static double _lastDrawn;

    static SeeThrough() => RunState.OnReset(() =>
    {
        Figures.Clear();
        _lastDrawn = 0;
    });

    /// <param name="entries">The scene's, back to front.</param>
    public static void Fade(List<DrawOrder.Entry> entries)
    {
        Figures.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Item is SortingGroup { KeepsInSight: true, Drawn: { Width: > 0 } drawn })
                Figures.Add((i, Rect.FromCenter(drawn.Center, drawn.Size * Core), 0));
        }

        for (var f = 0; f < Figures.Count; f++)
        {
            var (figure, body, covered) = Figures[f];
            for (var i = figure + 1; i < entries.Count; i++)
            {
                if (CellsCovered(entries[i].Item, body) is var cells && ulong.PopCount(cells) >= PartShare * Cells * Cells)
                    covered |= cells;
            }

            Figures[f] = (figure, body, covered);
        }

        var step = (float)Math.Min(1, (Time.Unscaled - _lastDrawn) * FadesPerSecond);
        _lastDrawn = Time.Unscaled;
        for (var i = 0; i < entries.Count; i++)
        {
            var item = entries[i].Item;
            var target = Covers(item, i) ? 1 : 0;
            if (item.Veil != target)
                item.Veil = Maths.MoveTowards(item.Veil, target, step);
        }
    }

    public static float Opacity(Sortable item) => 1 - ((1 - FadedOpacity) * item.Veil);

    /// <summary>Whether something over this area of the world, as last drawn, would cover a part of a figure kept in sight.</summary>
    public static bool Hides(in Rect world)
    {
        // Words are small, and over a face they hide what matters most.
        const float share = 0.05f;

        foreach (var (_, body, _) in Figures)
        {
            if (world.Overlaps(body) && world.Intersection(body) is var part && part.Width * part.Height >= share * body.Width * body.Height)
                return true;
        }

        return false;
    }

    private static bool Covers(Sortable item, int index)
    {
        foreach (var (figure, body, covered) in Figures)
        {
            if (figure >= index || ulong.PopCount(covered) < CoveredShare * Cells * Cells)
                continue;

            var cells = CellsCovered(item, body);
            if (ulong.PopCount(cells) >= PartShare * Cells * Cells)
                return true;
        }

        return false;
    }

    /// <summary>The cells of a figure's middle that an item drawn over it covers, one bit each.</summary>
    private static ulong CellsCovered(Sortable item, Rect body)
    {
        if (item.SortingLayer != SortingLayer.Default || item.Drawn.Width <= 0 || !item.Drawn.Overlaps(body))
            return 0;

        var part = item.Drawn.Intersection(body);
        var (cellWidth, cellHeight) = (body.Width / Cells, body.Height / Cells);
        var (left, right) = (Cell(part.X - body.X, cellWidth), Cell(part.Right - body.X, cellWidth));
        var (bottom, top) = (Cell(part.Y - body.Y, cellHeight), Cell(part.Top - body.Y, cellHeight));
        var row = left < right ? ((1UL << (right - left)) - 1) << left : 0;
        var cells = 0UL;
        for (var y = bottom; y < top; y++)
            cells |= row << (y * Cells);
        return cells;
    }

    /// <summary>The nearest cell boundary, so that a cell counts as covered when at least half of it is.</summary>
    private static int Cell(float offset, float size) => Math.Clamp((int)MathF.Round(offset / size), 0, Cells);
}

