namespace Noren.Engine.Navigation;

/// <summary>Walks its object along a path, a little each frame.</summary>
public sealed class NavAgent : Component
{
    // Halting exactly on the line would leave "within the stopping distance" to rounding.
    private const float Overstep = 0.01f;

    // Each step back after a shove adds a corner, which one jostled while it waits short of its goal never walks off: past this
    // many corners, it searches its way anew.
    private const int MostStepsBack = 16;

    private readonly NavPath _path = new();
    private float _pace;

    // Where the crowd last shifted it from and to, which the graph's area was then found to hold. A jostled walker takes up its
    // path from there in the next frame, and would otherwise look the same point up again.
    private Vector2 _shiftedFrom;
    private Vector2 _shiftedTo;
    private CornerGraph? _shiftedOn;

    [field: Designer] public float Speed { get; set; } = 3.5f;

    [field: Designer] public float Acceleration { get; set; } = 60;

    [field: Designer] public float StoppingDistance { get; set; }

    /// <summary>The personal space that the crowd leaves it; 0 to take no part.</summary>
    [field: Designer] public float Radius { get; set; } = 0.45f;

    /// <summary>Steps out of a <see cref="CrowdBlocker"/>'s way; one on an errand to the spot where it stands does not.</summary>
    [field: Designer] public bool MakesRoom { get; set; }

    /// <summary>Whether its paths go round <see cref="AvoidedGround"/> where they can.</summary>
    public bool GoesRound
    {
        get => _path.GoesRound;
        set => _path.GoesRound = value;
    }

    public bool IsStopped { get; set; }

    /// <summary>Standing still, it is not shoved aside by the crowd: those who walk or wait about it step round it instead.</summary>
    public bool HoldsGround { get; set; }

    /// <summary>Its own walking, without what the crowd does to it.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsOnMesh => IsActiveAndEnabled && NavMesh.Contains(Transform.Position);

    public bool HasPath => _path.Status != NavPathStatus.Invalid;

    /// <summary>Whether it holds a complete path to this goal, as asked for.</summary>
    public bool IsBoundFor(Vector2? goal) => _path.Status == NavPathStatus.Complete && _path.Goal == goal;

    public NavPathStatus PathStatus => _path.Status;

    public Vector2 Destination => HasPath ? _path.Points[^1] : Transform.Position;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance => _path.Length;

    /// <summary>The way on from where it last walked to.</summary>
    internal ReadOnlySpan<Vector2> Corners => _path.Corners;

    /// <summary>The crowd's working values for this frame.</summary>
    internal Vector2 Place { get; set; }

    internal Vector2 Push { get; set; }

    /// <summary>Takes a copy of the path.</summary>
    public bool SetPath(NavPath path)
    {
        _path.CopyFrom(path);
        return HasPath;
    }

    public bool SetDestination(Vector2 destination) => NavMesh.CalculatePath(Transform.Position, destination, _path);

    public bool CalculatePath(Vector2 destination, NavPath path) => NavMesh.CalculatePath(Transform.Position, destination, path);

    public void ResetPath() => _path.Clear();

    public void Warp(Vector2 position)
    {
        Transform.Position = position;
        Halt();
    }

    internal void Step(float seconds)
    {
        // Whoever moved the object since, the crowd or the game, the path must start where it now stands. One that stands still
        // takes up its path only when it sets off again: in a throng, those who wait are jostled every frame.
        if (HasPath && !IsStopped && Place != _path.Points[0] && !TryTakeUpAfterShift())
            NavMesh.CalculatePath(Place, _path.Goal, _path, Place == _shiftedTo ? _shiftedOn : null);

        var room = IsStopped || !HasPath ? 0 : RemainingDistance - StoppingDistance;
        _pace = room > 0 ? Maths.MoveTowards(_pace, Speed, Acceleration * seconds) : 0;
        var place = _pace > 0 ? Walk(MathF.Min(_pace * seconds, room + Overstep)) : Place;
        var stride = place - Place;
        Velocity = stride / seconds;

        if (Push != Vector2.Zero)
            place = GiveWay(place, stride);
        if (place != Place)
            Transform.Position = place;
    }

    protected override void OnEnabled() => Crowd.Agents.Add(this);

    protected override void OnDisabled()
    {
        Crowd.Agents.RemoveSame(this);
        Halt();
    }

    private void Halt()
    {
        ResetPath();
        (_pace, Velocity) = (0, Vector2.Zero);
    }

    private Vector2 Walk(float distance)
    {
        var points = _path.Points;
        while (points.Count > 2 && Vector2.Distance(points[0], points[1]) <= distance)
        {
            distance -= Vector2.Distance(points[0], points[1]);
            points.RemoveAt(0);
        }

        return points[0] = Maths.MoveTowards(points[0], points[1], distance);
    }

    /// <summary>A walker is pushed aside and slowed, but by less than its stride: a crowd cannot keep it from arriving.</summary>
    private Vector2 GiveWay(Vector2 place, Vector2 stride)
    {
        const float shareOfStride = 0.6f;
        var push = stride == Vector2.Zero ? Push : Push.ClampedTo(stride.Length() * shareOfStride);
        if ((Shifted(place, push) ?? Shifted(place, push with { Y = 0 }) ?? Shifted(place, push with { X = 0 })) is not { } shifted)
            return place;

        (_shiftedFrom, _shiftedTo, _shiftedOn) = (place, shifted, NavMesh.Surface!.Graph);
        return shifted;
    }

    /// <summary>
    /// In a throng a walker is jostled nearly every frame, by less than its stride. The shift was found clear, and so is the
    /// way on from where it was shifted from: if the next corner cannot be seen from its new place, it first steps back,
    /// rather than searching its whole way again.
    /// </summary>
    private bool TryTakeUpAfterShift()
    {
        var points = _path.Points;
        if (Place != _shiftedTo || points[0] != _shiftedFrom || _path.Graph != _shiftedOn || _shiftedOn != NavMesh.Surface?.Graph)
            return false;

        if (_shiftedOn!.Area.IsClear(Place, points[1]))
            points[0] = Place;
        else if (points.Count < MostStepsBack)
            points.Insert(0, Place);
        else
            return false;
        return true;
    }

    /// <summary>Looks a little further than the shift, to keep off the very edge.</summary>
    private static Vector2? Shifted(Vector2 place, Vector2 shift) =>
        NavMesh.IsClear(place, place + shift + (shift.Normalized() * WalkableArea.Margin)) && NavMesh.Contains(place + shift)
            ? place + shift
            : null;
}
