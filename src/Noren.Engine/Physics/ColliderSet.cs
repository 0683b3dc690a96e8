using System.Runtime.InteropServices;

namespace Noren.Engine.Physics;

/// <summary>
/// Colliders with their bounds side by side in memory. A crowd asks about its own layer once per member, so a large set is
/// also filed in a grid, and a question looks only at the cells that it covers; it still finds them in the order they were added.
/// </summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider> _colliders = [];

    // The far sides are negated, so that one comparison tests all four.
    private readonly List<Vector4> _sides = [];

    /// <summary>The bounds as they were measured, which are theirs until one of them moves and the set is measured again.</summary>
    private readonly List<Rect> _bounds = [];
    private readonly ColliderGrid _grid = new();
    private int[] _found = new int[64];
    private bool _isStale;

    public IReadOnlyList<BoxCollider> All => _colliders;

    public void Add(BoxCollider collider)
    {
        _colliders.Add(collider);
        _isStale = true;
    }

    public void Remove(BoxCollider collider) => _isStale |= _colliders.RemoveSame(collider);

    public void Clear()
    {
        _colliders.Clear();
        _isStale = true;
    }

    /// <summary>Call when one of them has moved or changed its size.</summary>
    public void MarkStale() => _isStale = true;

    /// <summary>Only one search of a set may be walked at a time: the next one reuses its room.</summary>
    /// <param name="most">Only the first this many in the order of the set are wanted.</param>
    public Search Overlapping(in Rect area, int most = int.MaxValue)
    {
        if (_isStale)
            Measure();

        var limits = new Vector4(area.Right, area.Top, -area.X, -area.Y);
        var sides = CollectionsMarshal.AsSpan(_sides);
        var count = 0;
        if (_grid.IsFiled)
        {
            count = _grid.Find(area, sides, limits, ref _found, most);
        }
        else
        {
            for (var i = 0; i < sides.Length && count < most; i++)
            {
                if (Vector4.LessThanAll(sides[i], limits))
                    Keep(ref count, i);
            }
        }

        return new Search(_colliders, _bounds, _found.AsSpan(0, count));
    }

    private void Keep(ref int count, int index)
    {
        if (count == _found.Length)
            Array.Resize(ref _found, count * 2);
        _found[count++] = index;
    }

    private void Measure()
    {
        _isStale = false;
        _sides.Clear();
        _bounds.Clear();
        foreach (var collider in _colliders)
        {
            var box = collider.Bounds;
            _sides.Add(new Vector4(box.X, box.Y, -box.Right, -box.Top));
            _bounds.Add(box);
        }

        _grid.File(CollectionsMarshal.AsSpan(_sides));
    }

    public ref struct Search(List<BoxCollider> colliders, List<Rect> bounds, ReadOnlySpan<int> found)
    {
        private readonly ReadOnlySpan<int> _found = found;
        private int _index = -1;

        public readonly BoxCollider Current => colliders[_found[_index]];

        /// <summary>The bounds of <see cref="Current"/>, without a visit to it.</summary>
        public readonly Rect CurrentBounds => bounds[_found[_index]];

        public readonly Search GetEnumerator() => this;

        public bool MoveNext() => ++_index < _found.Length;
    }
}
