using System.Runtime.InteropServices;

namespace Noren.Game.Creatures;

/// <summary>
/// Guests waiting at a stand or the desk stand one behind another, back from the building and clear of the player's pads; a
/// long line bends round what stands in its way rather than bunching. A crowd round one spot would cover the pads beside it
/// and hide the player in it. Each keeps its place until it goes, and the next to come takes the free place nearest the
/// front: a whole line stepping up at once only jostles.
/// </summary>
public sealed class WaitingLine : Component
{
    /// <summary>
    /// A little over the room that two guests keep between them, so that neighbours are never eased apart: one pushed off its
    /// spot by those standing round it, or walking up to a spot they crowd, would never get there.
    /// </summary>
    private const float Spacing = 1.35f;

    /// <summary>A rush of a whole village; beyond it the last few gather loosely at the last spot.</summary>
    private const int MostPlaces = 32;

    /// <summary>
    /// How many wait in a lane before the line turns about beside it. A bowl flies to a guest wherever it waits, and takes the
    /// longer the further it goes, so a long line keeps near the building.
    /// </summary>
    private const int Lane = 6;

    /// <summary>How many steps off its tail a line walled in goes on.</summary>
    private const int FarthestStep = 5;

    /// <summary>How near the cook a guest waits: her body and a guest's side by side, so that nobody stands in her.</summary>
    private const float CookRoom = 0.85f;

    private static readonly float[] Turns = [0, 40, -40, 80, -80, 120, -120];
    private static readonly float[] Around = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>A guest's width with a hand's breadth to spare, so that nobody waits on a pad's edge either.</summary>
    private static readonly Vector2 Girth = new(1.4f);

    private static readonly int CounterLayers = Layers.Mask(CollisionModule.tradeZoneLayer);

    /// <summary>The lines in the village, which keep out of each other's way.</summary>
    private static readonly List<WaitingLine> Lines = [];

    private readonly List<Guest?> _guests = [];
    private readonly BoxCollider[] _touching = new BoxCollider[8];

    /// <summary>The places behind the head, of which the first <see cref="_laid"/> are in use.</summary>
    private readonly List<Transform> _places = [];

    private int _laid;
    private int _lookedAt = -1;

    /// <summary>Some place was bent away from the cook, and goes back when she has moved on.</summary>
    private bool _isHeldAside;

    public static WaitingLine Of(Transform head) => head.SceneObject.GetOrAdd<WaitingLine>();

    protected override void OnEnabled() => Lines.Add(this);

    protected override void OnDisabled() => Lines.Remove(this);

    public void Join(Guest guest)
    {
        if (IndexOf(guest) >= 0)
            return;

        var free = _guests.IndexOf(null);
        if (free < 0)
            _guests.Add(guest);
        else
            _guests[free] = guest;
    }

    public void Leave(Guest guest)
    {
        var place = IndexOf(guest);
        if (place < 0)
            return;

        _guests[place] = null;
        while (_guests.Count > 0 && _guests[^1] is null)
            _guests.RemoveAt(_guests.Count - 1);
    }

    /// <summary>
    /// A guest keeps its place until it leaves, so each one asks every frame with the place it was given, and a long line is
    /// not searched by all of its guests.
    /// </summary>
    public int IndexOf(Guest guest, int given = -1)
    {
        var guests = CollectionsMarshal.AsSpan(_guests);
        if ((uint)given < (uint)guests.Length && ReferenceEquals(guests[given], guest))
            return given;

        for (var i = 0; i < guests.Length; i++)
        {
            if (ReferenceEquals(guests[i], guest))
                return i;
        }

        return -1;
    }

    /// <summary>Whether there is a spot of its own for this place; those beyond gather loosely at the last.</summary>
    public bool Holds(int index) => index <= 0 || (index < MostPlaces && Place(index) != Place(index - 1));

    /// <summary>
    /// Where the guest at this place in the line stands: the head at the building, each other one behind the one before it.
    /// A place is looked at again whenever it is handed out, as a building put up since may stand on it.
    /// </summary>
    public Transform Place(int index)
    {
        index = Math.Min(index, MostPlaces - 1);
        for (var i = 1; i <= index && i <= _laid + 1; i++)
        {
            if (i <= _laid && !IsFree(Before(i), _places[i - 1].Position))
                _laid = i - 1;
            if (i == _laid + 1 && Next(i) is { } next)
            {
                if (_places.Count < i)
                    _places.Add(SceneObject.Child("Place").Transform);
                _places[i - 1].Position = next;
                _laid = i;
            }
        }

        return Math.Min(index, _laid) is var last and > 0 ? _places[last - 1] : Transform;
    }

    /// <summary>
    /// Bends the line round the cook where she stands in it, and straightens it once she moves on; the guests walk to their
    /// places as they move. Asked by every guest in the line each frame, it looks once, and only while she is near or was.
    /// </summary>
    public void FollowCook()
    {
        if (_lookedAt == Time.Frame || _laid == 0)
            return;

        _lookedAt = Time.Frame;
        if (!_isHeldAside && !IsNearCook())
            return;

        _isHeldAside = false;
        for (var i = 1; i <= _laid; i++)
        {
            if (Next(i) is not { } place)
            {
                _laid = i - 1;
                break;
            }

            _places[i - 1].Position = place;
        }
    }

    /// <summary>Where the cook stands still; a line does not wriggle round her as she walks through it.</summary>
    private static Vector2? Cook => VolatileDataManager.Instance.Player is { } player && !player.PlayerMovementModule.IsMoving
        ? player.Transform.Position
        : null;

    private bool IsNearCook()
    {
        if (Cook is not { } cook)
            return false;

        var reach = (CookRoom + Spacing) * (CookRoom + Spacing);
        for (var i = 0; i < _laid; i++)
        {
            if (Vector2.DistanceSquared(_places[i].Position, cook) < reach)
                return true;
        }

        return Vector2.DistanceSquared(Transform.Position, cook) < reach;
    }

    private Vector2 Before(int index) => At(index - 1);

    private Vector2 At(int index) => index == 0 ? Transform.Position : _places[index - 1].Position;

    /// <summary>
    /// Straight back from the one before, bending where the way is walled off, a pad lies or a line stands; every
    /// <see cref="Lane"/> places it turns about beside itself, so that a long line stays near the building. Where all of that
    /// is closed, the line goes on a few steps further off in sight of its tail. None when nothing is free there.
    /// </summary>
    private Vector2? Next(int index)
    {
        var from = Before(index);
        var heading = index == 1 ? -Vector2.UnitY : (from - Before(index - 1)).Normalized();
        if (TurnAbout(index, from, heading) is { } about)
            return about;

        foreach (var turn in Turns)
        {
            if (Off(from, heading, turn, Spacing) is var place && IsFree(from, place) && IsClearOfLine(place, index))
                return place;
        }

        for (var step = 2; step <= FarthestStep; step++)
        {
            foreach (var turn in Around)
            {
                if (Off(from, heading, turn, step * Spacing) is var place && IsFree(from, place) && IsClearOfLine(place, index))
                    return place;
            }
        }

        return null;
    }

    /// <summary>
    /// At the end of a lane, a step to the side and a step back the way the line came. The first turn goes either way; each
    /// after it goes the other way from the one before, so that the lanes lie side by side.
    /// </summary>
    private Vector2? TurnAbout(int index, Vector2 from, Vector2 heading)
    {
        if (index < Lane || index % Lane > 1)
            return null;

        // The second step turns the same way as the first; the side step turns against the last lane's turn.
        var side = index % Lane == 1 ? TurnAt(index - 1) : index == Lane ? 0 : -TurnAt(index - Lane);
        foreach (var sign in side == 0 ? (ReadOnlySpan<float>)[1, -1] : [side])
        {
            if (Off(from, heading, 90 * sign, Spacing) is var place && IsFree(from, place) && IsClearOfLine(place, index))
                return place;
        }

        return null;
    }

    /// <summary>Which way the line turned to reach this place: 1 to the left, -1 to the right, 0 for nearly straight on.</summary>
    private float TurnAt(int index)
    {
        if (index < 2 || index > _laid)
            return 0;

        var turn = (At(index - 1) - At(index - 2)).Normalized().CrossWith((At(index) - At(index - 1)).Normalized());
        return MathF.Abs(turn) < 0.5f ? 0 : MathF.Sign(turn);
    }

    private static Vector2 Off(Vector2 from, Vector2 heading, float turn, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        return from + (new Vector2((heading.X * cos) - (heading.Y * sin), (heading.X * sin) + (heading.Y * cos)) * distance);
    }

    /// <summary>A line that winds back on itself, or into another, would stand two guests in one place.</summary>
    private bool IsClearOfLine(Vector2 place, int index)
    {
        foreach (var line in Lines)
        {
            if (!line.IsClearOf(place, line == this ? index - 1 : line._laid))
                return false;
        }

        return true;
    }

    private bool IsClearOf(Vector2 place, int places)
    {
        const float room = (Spacing * Spacing) - 1e-3f;
        if (Vector2.DistanceSquared(place, Transform.Position) < room)
            return false;

        for (var i = 0; i < places; i++)
        {
            if (Vector2.DistanceSquared(place, _places[i].Position) < room)
                return false;
        }

        return true;
    }

    private bool IsFree(Vector2 from, Vector2 place)
    {
        if (!WaitingSpot.IsReachable(from, place))
            return false;

        if (Cook is { } cook && Vector2.DistanceSquared(place, cook) < CookRoom * CookRoom)
        {
            _isHeldAside = true;
            return false;
        }

        return WaitingSpot.IsOffPads(place, Girth, _touching) && IsClearOfOtherCounters(place);
    }

    /// <summary>
    /// A long line that wound through another building's counter would stand in the way of the workers who trade there, and
    /// shoulder one unloading out of it.
    /// </summary>
    private bool IsClearOfOtherCounters(Vector2 place)
    {
        var own = GetComponentInParent<BuildingZone>();
        foreach (var zone in _touching.AsSpan(0, Physics2D.OverlapBox(place, Girth, CounterLayers, _touching)))
        {
            if (zone.SceneObject.GetComponent<NPCTradeZone>() is not null && zone.GetComponentInParent<BuildingZone>() != own)
                return false;
        }

        return true;
    }
}
