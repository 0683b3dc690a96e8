namespace Noren.Engine;

/// <summary>The game's only clocks. All values are seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall is cut to this rather than replayed.</summary>
    public const float MaxDelta = 0.1f;

    private static DateTime? _utcStart;
    private static double _unspentPhysicsTime;
    private static float _frameDelta;

    /// <summary>Scaled length of this frame, or of the physics step inside one.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start of the run.</summary>
    public static double Now { get; private set; }

    /// <summary>Unscaled time since the start of the run.</summary>
    public static double Unscaled { get; private set; }

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => _utcStart?.AddSeconds(Unscaled) ?? TimeProvider.System.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => UtcNow.ToLocalTime();

    internal static long PhysicsSteps { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => (float)(_unspentPhysicsTime / PhysicsStep);

    /// <summary>Moves the UTC clock of a stepped run without playing the time in between.</summary>
    public static void SkipUtc(TimeSpan span) => _utcStart += span;

    internal static void Begin(DateTime? utcStart)
    {
        _utcStart = utcStart;
        _unspentPhysicsTime = Now = Unscaled = 0;
        _frameDelta = Delta = UnscaledDelta = 0;
        PhysicsSteps = Frame = 0;
        Scale = 1;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = _frameDelta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Now += Delta;
        _unspentPhysicsTime += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        var due = _unspentPhysicsTime >= PhysicsStep;
        Delta = due ? PhysicsStep : _frameDelta;
        if (!due)
            return false;

        _unspentPhysicsTime -= PhysicsStep;
        PhysicsSteps++;
        return true;
    }
}
