using System.Runtime.InteropServices;

namespace Noren.Game.Creatures;

/// <summary>
/// Guests waiting at a stand or the desk stand one behind another, out from the building the way that is open and clear of
/// the player's pads; a long line bends round what stands in its way rather than bunching. A crowd round one spot would
/// cover the pads beside it and hide the player in it. Each keeps its place until it goes, and the next to come takes the
/// free place nearest the front: a whole line stepping up at once only jostles.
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

    /// <summary>How much of a line is laid out before its way from the building is chosen: a rush of a whole village at one stand.</summary>
    private const int Planned = 4 * Lane;

    /// <summary>
    /// How far off a guest may stand from the one before to step back onto the line as it was laid out, once it has bent round
    /// the cook: a little further than a step, so that the line does not break.
    /// </summary>
    private const float Rejoin = 1.6f;

    /// <summary>
    /// How far from the head a line runs. One that wound on across the square would stand in the way of those who walk to the
    /// desk, and its last would wait long for bowls that fly so far.
    /// </summary>
    private const float Reach = 8;

    /// <summary>How far off those left over from a line walled in may go to wait in view, rather than under a roof.</summary>
    private const float FarReach = 14;

    /// <summary>How near the cook a guest waits: her body and a guest's side by side, so that nobody stands in her.</summary>
    private const float CookRoom = 0.85f;

    private static readonly float[] Turns = [0, 40, -40, 80, -80, 120, -120];

    /// <summary>The ways a line may first run from its building: straight back best, sideways at worst.</summary>
    private static readonly float[] Headings = [0, 15, -15, 30, -30, 45, -45, 60, -60, 75, -75, 90, -90];

    private static readonly float[] Around = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>A guest's width with a hand's breadth to spare, so that nobody waits on a pad's edge either.</summary>
    private static readonly Vector2 Girth = new(1.4f);

    private static readonly int CounterLayers = Layers.Mask(CollisionModule.tradeZoneLayer);

    /// <summary>The lines in the village, which keep out of each other's way.</summary>
    private static readonly List<WaitingLine> Lines = [];

    private readonly List<Guest?> _guests = [];
    private readonly BoxCollider[] _touching = new BoxCollider[8];
    private readonly Cover _cover = new();

    /// <summary>The places behind the head, of which the first <see cref="_laid"/> are in use.</summary>
    private readonly List<Transform> _places = [];

    private int _laid;

    /// <summary>Which way the first lane runs from the head.</summary>
    private Vector2 _heading = -Vector2.UnitY;

    /// <summary>Which way the line first turns about: 1 to the left, -1 to the right.</summary>
    private float _side = 1;

    /// <summary>Whether the first lane has been chosen, and is kept clear by the other lines.</summary>
    private bool _hasWay;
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
            if (i <= _laid && !IsFree(Before(i), _places[i - 1].Position, inView: false, FarReach))
                _laid = i - 1;
            if (i == 1 && _laid == 0)
            {
                (_heading, _side) = OpenWay();
                _hasWay = true;
            }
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
    /// Straight on from the one before, bending where the way is walled off, a pad lies or a line stands; every
    /// <see cref="Lane"/> places it turns about beside itself, so that a long line stays near the building. Where all of that
    /// is closed, the rest gather about its end. None when nothing is free near the building.
    /// </summary>
    private Vector2? Next(int index)
    {
        var from = Before(index);
        if (index < Planned && PlannedPlace(index) is var planned && Vector2.DistanceSquared(from, planned) < Rejoin * Rejoin
            && IsFree(from, planned) && IsClearOfLine(planned, index))
            return planned;

        var heading = index == 1 ? _heading : (from - Before(index - 1)).Normalized();
        if (TurnAbout(index, from, heading) is { } about)
            return about;

        foreach (var turn in Turns)
        {
            if (Off(from, heading, turn, Spacing) is var place && IsFree(from, place) && IsClearOfLine(place, index))
                return place;
        }

        return Gather(index, from, heading, Reach, inView: true) ?? Gather(index, from, heading, FarReach, inView: true)
            ?? Gather(index, from, heading, Reach, inView: false);
    }

    /// <summary>
    /// A spot of its own in sight of the end of a line walled in, the nearest to the tail first, so that those left over
    /// stand about it loosely rather than jostle for its last place. In view further off, if need be; and where the open
    /// ground is all taken, where a roof or a flower bed is drawn over them, which is better than never settling.
    /// </summary>
    private Vector2? Gather(int index, Vector2 tail, Vector2 heading, float reach, bool inView)
    {
        for (var step = 1; step * Spacing <= reach; step++)
        {
            foreach (var turn in Around)
            {
                if (Off(tail, heading, turn, step * Spacing) is var place && IsFree(tail, place, inView, reach)
                    && IsClearOfLine(place, index))
                    return place;
            }
        }

        return null;
    }

    /// <summary>
    /// The way the first lane runs, and the side to which the lanes after it turn, that leave the most of the line free of
    /// walls, pads, other lines and what would be drawn over a guest; straight back where that is as good. The cook does not count,
    /// as she moves on and the line would swing. A line that ran into the building behind it would pile up against its roof.
    /// </summary>
    private (Vector2 Heading, float Side) OpenWay()
    {
        var (best, most) = ((-Vector2.UnitY, 1f), -1);
        foreach (var turn in Headings)
        {
            var heading = Off(Vector2.Zero, -Vector2.UnitY, turn, 1);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var free = FreeAlong(heading, side);
                if (free > most)
                    (best, most) = ((heading, side), free);
            }
        }

        return best;
    }

    /// <summary>How many places, up to <see cref="Planned"/>, a line laid out that way would have before it met something.</summary>
    private int FreeAlong(Vector2 heading, float side)
    {
        var from = Transform.Position;
        for (var i = 1; i < Planned; i++)
        {
            var place = PlannedPlace(i, heading, side);
            if (!WaitingSpot.IsReachable(from, place) || !IsOpen(place) || !IsClearOfLine(place, 1))
                return i - 1;
            from = place;
        }

        return Planned - 1;
    }

    private Vector2 PlannedPlace(int index) => PlannedPlace(index, _heading, _side);

    /// <summary>Lanes side by side, each the way back along the one before it.</summary>
    private Vector2 PlannedPlace(int index, Vector2 heading, float side)
    {
        var (lane, step) = (index / Lane, index % Lane);
        var across = Off(Vector2.Zero, heading, 90 * side, Spacing);
        return Transform.Position + (across * lane) + (heading * (Spacing * (lane % 2 == 0 ? step : Lane - 1 - step)));
    }

    /// <summary>
    /// At the end of a lane, a step to the side and a step back the way the line came. The first turn goes the way that was
    /// found open, or else the other; each after it goes the other way from the one before, so that the lanes lie side by side.
    /// </summary>
    private Vector2? TurnAbout(int index, Vector2 from, Vector2 heading)
    {
        if (index < Lane || index % Lane > 1)
            return null;

        // The second step turns the same way as the first; the side step turns against the last lane's turn.
        var side = index % Lane == 1 ? TurnAt(index - 1) : index == Lane ? 0 : -TurnAt(index - Lane);
        foreach (var sign in side == 0 ? (ReadOnlySpan<float>)[_side, -_side] : [side])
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
            if (!line.IsClearOf(place, line == this ? index - 1 : line._laid) || (line != this && !line.IsClearOfLane(place)))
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

    /// <summary>
    /// A line keeps the first lane that it chose while few wait in it, so that the next line to choose its way does not take
    /// it and leave the first one winding round.
    /// </summary>
    private bool IsClearOfLane(Vector2 place)
    {
        const float room = (Spacing * Spacing) - 1e-3f;
        for (var i = 1; _hasWay && i < Lane; i++)
        {
            if (Vector2.DistanceSquared(place, Transform.Position + (_heading * (Spacing * i))) < room)
                return false;
        }

        return true;
    }

    private bool IsFree(Vector2 from, Vector2 place, bool inView = true, float reach = Reach)
    {
        if (!WaitingSpot.IsReachable(from, place) || Vector2.DistanceSquared(place, Transform.Position) > reach * reach)
            return false;

        if (Cook is { } cook && Vector2.DistanceSquared(place, cook) < CookRoom * CookRoom)
        {
            _isHeldAside = true;
            return false;
        }

        return inView ? IsOpen(place) : IsOffPadsAndCounters(place);
    }

    private bool IsOpen(Vector2 place) => IsOffPadsAndCounters(place) && !_cover.Hides(Transform.Position, place);

    private bool IsOffPadsAndCounters(Vector2 place) => WaitingSpot.IsOffPads(place, Girth, _touching) && IsClearOfOtherCounters(place);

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
