namespace Noren.Engine.Widgets;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Designer]
    public Vector2 CellSize { get; set; } = new(100);

    [field: Designer]
    public Vector2 Spacing { get; set; }

    /// <summary>As many as fit when 0.</summary>
    [field: Designer]
    public int Columns { get; set; }

    /// <summary>Aligns a last row that is not full like the whole, instead of keeping it in the first columns.</summary>
    [field: Designer]
    public bool AlignLastRow { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(List<RectTransform> members) =>
        Vector2.Max(Vector2.Zero, (new Vector2(ColumnCount, (members.Count + ColumnCount - 1) / ColumnCount) * Pitch) - Spacing);

    private protected override void Arrange(List<RectTransform> members)
    {
        var (columns, share) = (ColumnCount, Alignment.Share());
        var origin = (Room - Measure(members)) * share;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var gaps = AlignLastRow ? Math.Max(0, ((row + 1) * columns) - members.Count) : 0;
            Place(members[i], origin + (new Vector2(column + (gaps * share.X), row) * Pitch), CellSize);
        }
    }
}
