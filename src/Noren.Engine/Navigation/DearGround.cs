namespace Noren.Engine.Navigation;

/// <summary>The patches of <see cref="AvoidedGround"/> as the graph sees them, and what crossing them costs.</summary>
internal sealed class DearGround
{
    /// <summary>Each step on avoided ground costs this much more than one beside it: a way round of a step or two more is taken.</summary>
    private const float Surcharge = 3;

    /// <summary>
    /// A patch that someone the crowd makes room for stands on costs this much more: the way round it, even a long one, is
    /// better than squeezing past her.
    /// </summary>
    private const float OccupiedSurcharge = 12;

    /// <summary>How far round a patch a walker's middle keeps, so that the body drawn about it stays off the patch too.</summary>
    private const float Keep = 0.35f;

    /// <summary>The corners lie a little outside the dear ground, so that a way round them costs nothing extra.</summary>
    private const float CornerOffset = 0.05f;

    private readonly List<Rect> _patches = [];
    private readonly List<float> _surcharges = [];

    public List<Vector2> Corners { get; } = [];

    public void Lay(List<AvoidedGround> ground)
    {
        _patches.Clear();
        _surcharges.Clear();
        Corners.Clear();
        foreach (var patch in ground)
        {
            var dear = patch.Bounds.Inflated(Keep);
            _patches.Add(dear);
            _surcharges.Add(Surcharge);
            var round = dear.Inflated(CornerOffset);
            Corners.AddRange([round.Min, new(round.Right, round.Y), round.Max, new(round.X, round.Top)]);
        }
    }

    /// <summary>Marks the patches that someone stands on now, as she may have moved since the last search.</summary>
    public void Weigh(List<CrowdBlocker> standing)
    {
        for (var i = 0; i < _patches.Count; i++)
        {
            _surcharges[i] = Surcharge;
            foreach (var blocker in standing)
            {
                if (_patches[i].Contains(blocker.Transform.Position))
                    _surcharges[i] = OccupiedSurcharge;
            }
        }
    }

    /// <summary>What walking straight between two points costs over its length.</summary>
    public float Extra(Vector2 from, Vector2 to)
    {
        var extra = 0f;
        for (var i = 0; i < _patches.Count; i++)
        {
            var patch = _patches[i];
            if (MathF.Max(from.X, to.X) > patch.X && MathF.Min(from.X, to.X) < patch.Right
                && MathF.Max(from.Y, to.Y) > patch.Y && MathF.Min(from.Y, to.Y) < patch.Top)
                extra += LengthInside(from, to, patch) * _surcharges[i];
        }

        return extra;
    }

    /// <summary>The length of the part of the line inside the box, by clipping it to each pair of sides in turn.</summary>
    private static float LengthInside(Vector2 from, Vector2 to, Rect box)
    {
        var line = to - from;
        var (enter, leave) = (0f, 1f);
        if (!Clip(from.X, line.X, box.X, box.Right, ref enter, ref leave) || !Clip(from.Y, line.Y, box.Y, box.Top, ref enter, ref leave))
            return 0;

        return (leave - enter) * line.Length();
    }

    private static bool Clip(float start, float run, float low, float high, ref float enter, ref float leave)
    {
        if (run == 0)
            return start > low && start < high;

        var (a, b) = ((low - start) / run, (high - start) / run);
        if (a > b)
            (a, b) = (b, a);
        (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
        return enter < leave;
    }
}
