using System.Runtime.InteropServices;

namespace Noren.Engine.Physics;

/// <summary>Colliders with their bounds side by side in memory, where a search through hundreds costs less than a tree would.</summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider> _colliders = [];

    // The far sides are negated, so that one comparison tests all four.
    private readonly List<Vector4> _sides = [];
    private bool _isStale;

    public IReadOnlyList<BoxCollider> All => _colliders;

    public void Add(BoxCollider collider)
    {
        _colliders.Add(collider);
        _isStale = true;
    }

    public void Remove(BoxCollider collider) => _isStale |= _colliders.Remove(collider);

    public void Clear()
    {
        _colliders.Clear();
        _isStale = true;
    }

    /// <summary>Call when one of them has moved or changed its size.</summary>
    public void MarkStale() => _isStale = true;

    public Search Overlapping(in Rect area)
    {
        if (_isStale)
            Measure();
        return new Search(_colliders, CollectionsMarshal.AsSpan(_sides), new Vector4(area.Right, area.Top, -area.X, -area.Y));
    }

    private void Measure()
    {
        _isStale = false;
        _sides.Clear();
        foreach (var collider in _colliders)
        {
            var box = collider.Bounds;
            _sides.Add(new Vector4(box.X, box.Y, -box.Right, -box.Top));
        }
    }

    public ref struct Search(List<BoxCollider> colliders, ReadOnlySpan<Vector4> sides, Vector4 limits)
    {
        private readonly ReadOnlySpan<Vector4> _sides = sides;
        private int _index = -1;

        public readonly BoxCollider Current => colliders[_index];

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            for (var i = _index + 1; i < _sides.Length; i++)
            {
                if (!Vector4.LessThanAll(_sides[i], limits))
                    continue;

                _index = i;
                return true;
            }

            return false;
        }
    }
}
