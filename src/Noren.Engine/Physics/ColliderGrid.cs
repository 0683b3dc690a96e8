namespace Noren.Engine.Physics;

/// <summary>
/// Files the boxes of a large set by the cells of a grid that they cover. It is filed anew each time the set has changed,
/// which for moving colliders is once per physics step, so filing costs one pass and allocates only when the set grows.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Below this, looking at every box costs less than the grid.</summary>
    private const int SmallestFiled = 32;

    private const float FinestCell = 2;
    private const int MostCells = 16384;

    /// <summary>A box that covers more cells than this, such as a long wall, is looked at by every question.</summary>
    private const int MostCellsPerBox = 16;

    private readonly List<int> _everywhere = [];
    private int[] _cellStarts = [];
    private int[] _filed = [];

    // One bit per box of the set, for those that a question has found so far: a box in several cells is found once, and
    // reading the bits in turn gives the boxes in the order of the set without sorting them.
    private ulong[] _hits = [];
    private int[] _next = [];
    private Vector2 _origin;
    private float _cellSize;
    private int _columns;
    private int _rows;

    public bool IsFiled { get; private set; }

    public void File(ReadOnlySpan<Vector4> sides)
    {
        IsFiled = sides.Length >= SmallestFiled && Lay(sides);
        if (!IsFiled)
            return;

        var cells = _columns * _rows;
        Grow(ref _cellStarts, cells + 1);
        Array.Clear(_cellStarts, 0, cells + 1);
        if (_hits.Length < (sides.Length + 63) / 64)
            _hits = new ulong[Math.Max((sides.Length + 63) / 64, _hits.Length * 2)];
        _everywhere.Clear();

        // Counted first, then laid out: each cell's boxes end up side by side, in the order of the set.
        var total = 0;
        for (var i = 0; i < sides.Length; i++)
        {
            if (!TryCells(sides[i], out var first, out var last))
            {
                _everywhere.Add(i);
                continue;
            }

            for (var row = first.Row; row <= last.Row; row++)
            {
                for (var column = first.Column; column <= last.Column; column++)
                    _cellStarts[(row * _columns) + column + 1]++;
            }

            total += (last.Row - first.Row + 1) * (last.Column - first.Column + 1);
        }

        for (var cell = 0; cell < cells; cell++)
            _cellStarts[cell + 1] += _cellStarts[cell];
        Grow(ref _filed, total);
        Grow(ref _next, cells);
        var next = _next.AsSpan(0, cells);
        _cellStarts.AsSpan(0, cells).CopyTo(next);
        for (var i = 0; i < sides.Length; i++)
        {
            if (!TryCells(sides[i], out var first, out var last))
                continue;

            for (var row = first.Row; row <= last.Row; row++)
            {
                for (var column = first.Column; column <= last.Column; column++)
                    _filed[next[(row * _columns) + column]++] = i;
            }
        }
    }

    /// <summary>
    /// Writes the boxes that overlap the limits into <paramref name="found"/>, in the order of the set, and gives their number:
    /// the first <paramref name="most"/> of them at most.
    /// </summary>
    public int Find(in Rect area, ReadOnlySpan<Vector4> sides, Vector4 limits, ref int[] found, int most = int.MaxValue)
    {
        if (most <= found.Length)
            return FindFirst(area, sides, limits, found.AsSpan(0, most));

        // A dense crowd finds many boxes in several cells, and sorting them would cost more the denser it gets.
        var (lowest, highest) = (int.MaxValue, -1);
        foreach (var i in _everywhere)
            Test(i, sides, limits, ref lowest, ref highest);

        var (first, last) = (CellOf(area.X, area.Y), CellOf(area.Right, area.Top));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var cell = (row * _columns) + column;
                for (var k = _cellStarts[cell]; k < _cellStarts[cell + 1]; k++)
                    Test(_filed[k], sides, limits, ref lowest, ref highest);
            }
        }

        var count = 0;
        for (var word = lowest; word <= highest; word++)
        {
            for (var bits = _hits[word]; bits != 0; bits &= bits - 1)
            {
                if (count == found.Length)
                    Array.Resize(ref found, count * 2);
                found[count++] = (word * 64) + BitOperations.TrailingZeroCount(bits);
            }

            _hits[word] = 0;
        }

        return count;
    }

    /// <summary>
    /// One in a dense herd asks for a few of its neighbours, out of many in reach: the boxes in the cells are only marked, then
    /// tested in the order of the set until enough are found.
    /// </summary>
    private int FindFirst(in Rect area, ReadOnlySpan<Vector4> sides, Vector4 limits, Span<int> found)
    {
        var (lowest, highest) = (int.MaxValue, -1);
        foreach (var i in _everywhere)
            Mark(i, ref lowest, ref highest);

        var (first, last) = (CellOf(area.X, area.Y), CellOf(area.Right, area.Top));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var cell = (row * _columns) + column;
                for (var k = _cellStarts[cell]; k < _cellStarts[cell + 1]; k++)
                    Mark(_filed[k], ref lowest, ref highest);
            }
        }

        var count = 0;
        for (var word = lowest; word <= highest; word++)
        {
            for (var bits = _hits[word]; bits != 0 && count < found.Length; bits &= bits - 1)
            {
                var i = (word * 64) + BitOperations.TrailingZeroCount(bits);
                if (Vector4.LessThanAll(sides[i], limits))
                    found[count++] = i;
            }

            _hits[word] = 0;
        }

        return count;
    }

    private void Mark(int i, ref int lowest, ref int highest)
    {
        var word = i >> 6;
        _hits[word] |= 1UL << (i & 63);
        (lowest, highest) = (Math.Min(lowest, word), Math.Max(highest, word));
    }

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
            array = new int[Math.Max(length, array.Length * 2)];
    }

    /// <summary>A box met again in another cell is only tested again: asking its bit first would make each test wait on the last.</summary>
    private void Test(int i, ReadOnlySpan<Vector4> sides, Vector4 limits, ref int lowest, ref int highest)
    {
        if (Vector4.LessThanAll(sides[i], limits))
            Mark(i, ref lowest, ref highest);
    }

    /// <summary>Spans the grid over the boxes; false when they have no finite extent to span.</summary>
    private bool Lay(ReadOnlySpan<Vector4> sides)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var side in sides)
        {
            if (!IsFinite(side))
                continue;

            min = Vector2.Min(min, new Vector2(side.X, side.Y));
            max = Vector2.Max(max, new Vector2(-side.Z, -side.W));
        }

        if (!(min.X <= max.X && min.Y <= max.Y))
            return false;

        (_origin, _cellSize) = (min, FinestCell);
        do
        {
            _columns = (int)((max.X - min.X) / _cellSize) + 1;
            _rows = (int)((max.Y - min.Y) / _cellSize) + 1;
            _cellSize *= 2;
        }
        while ((long)_columns * _rows > MostCells);

        _cellSize /= 2;
        return true;
    }

    private static bool IsFinite(Vector4 side) =>
        float.IsFinite(side.X) && float.IsFinite(side.Y) && float.IsFinite(side.Z) && float.IsFinite(side.W);

    private bool TryCells(Vector4 side, out (int Row, int Column) first, out (int Row, int Column) last)
    {
        (first, last) = (CellOf(side.X, side.Y), CellOf(-side.Z, -side.W));
        return IsFinite(side) && (last.Row - first.Row + 1) * (last.Column - first.Column + 1) <= MostCellsPerBox;
    }

    private (int Row, int Column) CellOf(float x, float y) =>
        (Math.Clamp((int)MathF.Floor((y - _origin.Y) / _cellSize), 0, _rows - 1),
            Math.Clamp((int)MathF.Floor((x - _origin.X) / _cellSize), 0, _columns - 1));
}
