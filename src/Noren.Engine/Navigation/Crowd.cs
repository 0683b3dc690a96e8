using System.Runtime.InteropServices;

namespace Noren.Engine.Navigation;

/// <summary>Moves the enabled agents, easing apart those that stand in one another.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that is undone per second.</summary>
    private const float Stiffness = 8;
    private const float FastestPush = 3;

    /// <summary>An overlap this small is left alone, so that a crowd comes to rest.</summary>
    private const float Tolerance = 0.03f;
    private const float GoldenAngle = 137.5f;

    private static readonly Vector2[] Hints = [.. Enumerable.Range(0, 360).Select(i => Maths.FromAngle(i * GoldenAngle) * Tolerance)];
    private static readonly List<Member> Members = [];
    private static readonly CrowdRows Rows = new();
    private static float[] Lefts = [];

    static Crowd() => RunState.OnReset(() =>
    {
        Agents.Clear();
        Blockers.Clear();
    });

    public static List<NavAgent> Agents { get; } = [];

    public static List<CrowdBlocker> Blockers { get; } = [];

    public static void Step()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        // Each agent is visited twice only, once to read what the crowd needs of it and once to walk it: in a throng the
        // agents lie all over memory, and each visit costs more than the arithmetic done there.
        var agents = CollectionsMarshal.AsSpan(Agents);
        if (Lefts.Length < agents.Length)
            Lefts = new float[Math.Max(agents.Length, Lefts.Length * 2)];
        var lefts = Lefts.AsSpan(0, agents.Length);
        Members.Clear();
        var widest = 0f;
        for (var i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            var place = agent.Transform.Position;
            agent.Place = place;
            lefts[i] = place.X;
            widest = MathF.Max(widest, agent.Radius);
            Members.Add(new Member(place, agent.Radius, agent.InstanceId, agent.IsStopped && agent.HoldsGround, agent.MakesRoom)
            {
                Velocity = agent.Velocity,
                Goal = agent.Destination,
            });
        }

        var members = CollectionsMarshal.AsSpan(Members);
        SortLeftToRight(agents, lefts, members);
        SeparateNeighbours(members, 2 * widest);
        MakeRoom(members);

        for (var i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            agent.Push = (members[i].Push * Stiffness).ClampedTo(FastestPush) * MathF.Min(seconds, 0.5f / Stiffness);
            agent.Step(seconds);
        }
    }

    /// <summary>
    /// Last frame's order is nearly right, which is where an insertion sort shines. It compares copies of the places laid side
    /// by side, so that it need not visit the agents themselves.
    /// </summary>
    private static void SortLeftToRight(Span<NavAgent> agents, Span<float> lefts, Span<Member> members)
    {
        for (var i = 1; i < agents.Length; i++)
        {
            for (var j = i; j > 0 && lefts[j] < lefts[j - 1]; j--)
            {
                (agents[j], agents[j - 1]) = (agents[j - 1], agents[j]);
                (lefts[j], lefts[j - 1]) = (lefts[j - 1], lefts[j]);
                (members[j], members[j - 1]) = (members[j - 1], members[j]);
            }
        }
    }

    /// <summary>
    /// A throng has many pairs to look at, so what they need of each agent is laid side by side in memory, and the pushes
    /// are summed there. Only neighbours in the agent's own band of rows are looked at: a dense street would otherwise have
    /// each agent look at everyone above and below it.
    /// </summary>
    private static void SeparateNeighbours(Span<Member> members, float reach)
    {
        if (reach <= 0 || !Rows.File(members, reach))
            return;

        for (var i = 0; i < members.Length; i++)
        {
            ref var member = ref members[i];
            foreach (var j in Rows.NeighboursAfter(i, members, reach))
                Separate(ref member, ref members[j]);
        }
    }

    /// <summary>
    /// Agents stepping out of a blocker take the whole push, however firmly they hold their ground. One walking towards it
    /// steers aside early, as a walker is pushed by less than its stride and would otherwise walk through it.
    /// </summary>
    private static void MakeRoom(Span<Member> members)
    {
        foreach (var blocker in Blockers)
        {
            var place = blocker.Transform.Position;
            foreach (ref var member in members)
            {
                if (!member.MakesRoom)
                    continue;

                var apart = member.Place - place;
                var room = member.Radius + blocker.Radius - Tolerance;
                if (apart.LengthSquared() < room * room)
                    member.Push += (apart + Hints[member.Id % Hints.Length]).Normalized() * (room + Tolerance - apart.Length());
                else if (member.Velocity != Vector2.Zero && Vector2.DistanceSquared(member.Goal, place) >= room * room)
                    member.Push += SteerAside(member, -apart, room + Tolerance);
            }
        }
    }

    /// <summary>Sideways, away from the side that the blocker lies on, by as much as the walker would pass too close.</summary>
    private static Vector2 SteerAside(in Member member, Vector2 ahead, float room)
    {
        const float lookAhead = 2.5f;
        var heading = member.Velocity.Normalized();
        var along = Vector2.Dot(ahead, heading);
        var miss = heading.CrossWith(ahead);
        if (along <= 0 || along > lookAhead || MathF.Abs(miss) >= room || along > Vector2.Distance(member.Place, member.Goal))
            return Vector2.Zero;

        var away = miss > 0 || (miss == 0 && member.Id % 2 == 0) ? new Vector2(heading.Y, -heading.X) : new Vector2(-heading.Y, heading.X);
        return away * (room - MathF.Abs(miss));
    }

    private static void Separate(ref Member a, ref Member b)
    {
        var apart = b.Place - a.Place;
        var room = a.Radius + b.Radius - Tolerance;
        if (apart.LengthSquared() >= room * room || a.Radius == 0 || b.Radius == 0)
            return;

        // Two on one spot, or in single file, need a sideways hint or they would only ever form a line.
        var hint = Hints[(a.Id + b.Id) % Hints.Length];
        // One who stands where it was sent holds its ground, and one on its way steps round it: a line would otherwise be
        // shoved about by everyone who walks past it.
        var push = (apart + (a.Id < b.Id ? hint : -hint)).Normalized() * (room + Tolerance - apart.Length());
        var (shareOfA, shareOfB) = a.IsStill == b.IsStill ? (0.5f, 0.5f) : a.IsStill ? (0f, 1f) : (1f, 0f);
        a.Push -= push * shareOfA;
        b.Push += push * shareOfB;
    }

    internal struct Member(Vector2 place, float radius, int id, bool isStill, bool makesRoom)
    {
        public readonly Vector2 Place = place;
        public readonly float Radius = radius;
        public readonly int Id = id;
        public readonly bool IsStill = isStill;
        public readonly bool MakesRoom = makesRoom;
        public Vector2 Velocity;
        public Vector2 Goal;
        public Vector2 Push;
    }
}
