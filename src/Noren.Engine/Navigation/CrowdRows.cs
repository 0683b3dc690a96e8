namespace Noren.Engine.Navigation;

/// <summary>
/// The crowd's members, sorted left to right, filed again by rows as tall as the reach of a push. Two that can push each
/// other lie in the same row or in neighbouring ones, so only those rows are looked at. Each row keeps the left-to-right order.
/// </summary>
internal sealed class CrowdRows
{
    private const int MostRows = 4096;

    private int[] _rowOf = [];
    private int[] _rowStarts = [];
    private int[] _cursors = [];
    private int[] _filed = [];

    // The places of the filed members in their filed order, so that a row is read straight through rather than member by member.
    private Vector2[] _filedPlaces = [];
    private int[] _found = new int[32];
    private float _bottom;
    private float _height;
    private int _rows;

    /// <summary>False when there is nobody to push.</summary>
    public bool File(ReadOnlySpan<Crowd.Member> members, float reach)
    {
        if (members.Length < 2)
            return false;

        var (bottom, top) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (ref readonly var member in members)
            (bottom, top) = (MathF.Min(bottom, member.Place.Y), MathF.Max(top, member.Place.Y));

        // Rows may be taller than the reach, never shorter; places beyond reason share one row and are compared as before.
        (_bottom, _height) = float.IsFinite(top - bottom) ? (bottom, MathF.Max(reach, (top - bottom) / (MostRows - 1))) : (0, float.PositiveInfinity);
        _rows = float.IsFinite(_height) ? (int)((top - bottom) / _height) + 1 : 1;

        Grow(ref _rowOf, members.Length);
        Grow(ref _filed, members.Length);
        Grow(ref _rowStarts, _rows + 1);
        Grow(ref _cursors, _rows);
        Array.Clear(_rowStarts, 0, _rows + 1);
        for (var i = 0; i < members.Length; i++)
        {
            _rowOf[i] = RowOf(members[i].Place.Y);
            _rowStarts[_rowOf[i] + 1]++;
        }

        for (var row = 0; row < _rows; row++)
            _rowStarts[row + 1] += _rowStarts[row];
        _rowStarts.AsSpan(0, _rows).CopyTo(_cursors);
        if (_filedPlaces.Length < members.Length)
            _filedPlaces = new Vector2[Math.Max(members.Length, _filedPlaces.Length * 2)];
        for (var i = 0; i < members.Length; i++)
        {
            var filed = _cursors[_rowOf[i]]++;
            (_filed[filed], _filedPlaces[filed]) = (i, members[i].Place);
        }

        _rowStarts.AsSpan(0, _rows).CopyTo(_cursors);
        return true;
    }

    /// <summary>
    /// The members after <paramref name="i"/> within reach of it, in their order. Asked for each member in turn, from the first.
    /// </summary>
    public ReadOnlySpan<int> NeighboursAfter(int i, ReadOnlySpan<Crowd.Member> members, float reach)
    {
        var (place, count) = (members[i].Place, 0);
        var row = _rowOf[i];
        for (var near = Math.Max(0, row - 1); near <= Math.Min(_rows - 1, row + 1); near++)
        {
            var end = _rowStarts[near + 1];
            ref var cursor = ref _cursors[near];
            while (cursor < end && _filed[cursor] <= i)
                cursor++;

            for (var k = cursor; k < end && _filedPlaces[k].X - place.X < reach; k++)
            {
                if (Vector2.DistanceSquared(place, _filedPlaces[k]) >= reach * reach)
                    continue;

                if (count == _found.Length)
                    Array.Resize(ref _found, count * 2);
                _found[count++] = _filed[k];
            }
        }

        var found = _found.AsSpan(0, count);
        Ascending.Sort(found);
        return found;
    }

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
            array = new int[Math.Max(length, array.Length * 2)];
    }

    private int RowOf(float y) => Math.Clamp((int)((y - _bottom) / _height), 0, _rows - 1);
}
