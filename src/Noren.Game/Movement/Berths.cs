namespace Noren.Game.Movement;

/// <summary>
/// Places side by side for the workers who wait at one spot, each its own, clear of the player's pads. Sent to the very same
/// point, a whole staff walks into one another, and the crowd cannot ease apart those still on their way: they stand in a
/// block. At a zone where workers trade the places lie inside it, so that each one waiting there still trades.
/// </summary>
public sealed class Berths : Component
{
    /// <summary>A little over the room that two workers keep between them, so that neighbours are never eased apart.</summary>
    private const float Spacing = 1.05f;

    /// <summary>How far inside a zone's edge a place lies, so that one eased a little off it by the crowd still touches the zone.</summary>
    private const float Inset = 0.35f;

    /// <summary>How far outside a zone's edge a place may lie where a pad takes up the inside: a worker's body still touches it.</summary>
    private const float Overhang = 0.3f;

    /// <summary>How far from a spot without a zone its places spread.</summary>
    private const float Reach = 2.7f;

    /// <summary>A worker's feet and the lower part of the body drawn above them, which must not stand in a counter or a wall.</summary>
    private static readonly Vector2 Legs = new(0.8f, 1);

    /// <summary>A worker's body with some room round it, so that one eased a little off its place is still off the pads.</summary>
    private static readonly Vector2 Girth = new(1.1f);

    /// <summary>How many frames apart the places in use are looked at again, as a building's pad appears when it goes on sale.</summary>
    private const int FramesPerLook = 30;

    private readonly List<Vector2> _places = [];
    private readonly List<object?> _takers = [];
    private readonly BoxCollider[] _touching = new BoxCollider[8];

    private int _lookedAt = -1;

    /// <summary>Goes up each time the places are laid afresh, so that those waiting walk to their new places.</summary>
    public int Layout { get; private set; }

    public static Berths Of(Transform spot) => spot.SceneObject.GetOrAdd<Berths>();

    /// <summary>
    /// Whether a pad has come up on a place in use since the worker last took one, so that it takes its place again. Asked
    /// by every worker waiting here each frame, it looks now and then, once for all.
    /// </summary>
    public bool HasMoved(int layout)
    {
        if (_lookedAt != Time.Frame && Time.Frame % FramesPerLook == 0)
        {
            _lookedAt = Time.Frame;
            if (IsAnyTakenCovered())
            {
                Lay();
                Layout++;
            }
        }

        return layout != Layout;
    }

    /// <summary>The worker's own place, the free one nearest the middle; with more workers than places, some share.</summary>
    public Vector2 Take(object worker)
    {
        var index = _takers.IndexOf(worker);
        if (index < 0)
        {
            // Laid afresh whenever nobody waits, as a building put up since may stand where a place was.
            if (_takers.Count == 0)
                Lay();
            index = _takers.IndexOf(null);
            if (index < 0)
            {
                index = _takers.Count;
                _takers.Add(worker);
            }
            else
                _takers[index] = worker;
        }

        return _places.Count == 0 ? Transform.Position : _places[index % _places.Count];
    }

    public void Leave(object worker)
    {
        var index = _takers.IndexOf(worker);
        if (index < 0)
            return;

        _takers[index] = null;
        while (_takers.Count > 0 && _takers[^1] is null)
            _takers.RemoveAt(_takers.Count - 1);
    }

    private bool IsAnyTakenCovered()
    {
        if (_places.Count == 0)
            return false;

        for (var i = 0; i < _takers.Count; i++)
        {
            if (_takers[i] is not null && !WaitingSpot.IsOffPads(_places[i % _places.Count], Girth, _touching))
                return true;
        }

        return false;
    }

    private void Lay()
    {
        _places.Clear();
        var zone = SceneObject.GetComponent<BoxCollider>() is { IsTrigger: true } box ? box.Bounds.Inflated(-Inset) : (Rect?)null;
        var middle = zone?.Center ?? Transform.Position;
        if (!NavMesh.SamplePosition(middle, 5, out var ground))
            return;

        // A grid spread evenly over the area, nearest the middle first. A pad of a building not yet put up may cover most of a
        // zone, so the places round its edge come after those inside it.
        Spread(zone ?? Rect.FromCenter(ground, new Vector2(2 * Reach)), ground);
        if (zone is { } inside)
            Spread(inside.Inflated(Inset + Overhang), ground);
    }

    private void Spread(Rect area, Vector2 ground)
    {
        var first = _places.Count;
        var (columns, rows) = ((int)(area.Width / Spacing) + 1, (int)(area.Height / Spacing) + 1);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var place = area.Center + (new Vector2(Offset(column, columns, area.Width), Offset(row, rows, area.Height)));
                if (IsFree(ground, place) && IsApart(place, first))
                    _places.Add(place);
            }
        }

        _places.Sort(first, _places.Count - first, Comparer<Vector2>.Create((a, b) =>
            Vector2.DistanceSquared(a, ground).CompareTo(Vector2.DistanceSquared(b, ground))));
    }

    private bool IsApart(Vector2 place, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Vector2.DistanceSquared(place, _places[i]) < Spacing * Spacing * 0.9f)
                return false;
        }

        return true;
    }

    private static float Offset(int index, int count, float length) => count == 1 ? 0 : ((float)index / (count - 1) - 0.5f) * length;

    private bool IsFree(Vector2 from, Vector2 place) =>
        WaitingSpot.IsReachable(from, place) && WaitingSpot.IsOffPads(place, Girth, _touching)
        && WaitingSpot.IsClearOfWalls(place + new Vector2(0, Legs.Y / 2), Legs, _touching);
}
