namespace Noren.Engine.Rendering;

/// <summary>Fades what is drawn over a figure that is kept in sight, for as long as it covers the figure's body.</summary>
internal static class SeeThrough
{
    /// <summary>What is left of something that covers a figure.</summary>
    private const float FadedOpacity = 0.45f;

    private const float FadesPerSecond = 6;

    /// <summary>The middle of a figure's picture, so that a leaf that only brushes the edge of a hat leaves the tree alone.</summary>
    private const float Core = 0.6f;

    /// <summary>How much of that middle must be covered, by one thing or several together: standing beside a stall's lantern is not standing behind the stall.</summary>
    private const float CoveredShare = 0.5f;

    /// <summary>The least that one thing must cover to fade with the rest, so that a fence post at the edge stays whole.</summary>
    private const float ShareOfSeveral = 0.08f;

    private static readonly List<Figure> Figures = [];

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
                Figures.Add(new(i, Rect.FromCenter(drawn.Center, drawn.Size * Core)));
        }

        // A sign before a fence before a gate post can hide her together though none of them would alone.
        for (var f = 0; f < Figures.Count; f++)
        {
            var figure = Figures[f];
            for (var i = figure.Index + 1; i < entries.Count; i++)
                figure.Covered += Share(entries[i].Item, figure.Body);
            Figures[f] = figure;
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

    private static bool Covers(Sortable item, int index)
    {
        if (item.SortingLayer != SortingLayer.Default || item.Drawn.Width <= 0)
            return false;

        foreach (var figure in Figures)
        {
            if (figure.Index < index && figure.Covered >= CoveredShare && Share(item, figure.Body) >= ShareOfSeveral)
                return true;
        }

        return false;
    }

    /// <summary>How much of a body something in the picture's default layer covers.</summary>
    private static float Share(Sortable item, Rect body) =>
        item.SortingLayer == SortingLayer.Default && item.Drawn.Width > 0 && item.Drawn.Overlaps(body)
            ? Area(item.Drawn.Intersection(body)) / Area(body)
            : 0;

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private struct Figure(int index, Rect body)
    {
        public readonly int Index = index;
        public readonly Rect Body = body;
        public float Covered;
    }
}
