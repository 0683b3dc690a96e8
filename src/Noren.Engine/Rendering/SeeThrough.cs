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

    private static readonly List<(int Index, Rect Body)> Figures = [];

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
                Figures.Add((i, Rect.FromCenter(drawn.Center, drawn.Size * Core)));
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

        foreach (var (figure, body) in Figures)
        {
            if (figure < index && item.Drawn.Overlaps(body) && Area(item.Drawn.Intersection(body)) >= CoveredShare * Area(body))
                return true;
        }

        return false;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
