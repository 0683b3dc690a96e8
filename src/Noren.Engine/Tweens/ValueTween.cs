namespace Noren.Engine.Tweens;

/// <summary>Moves up to four numbers from what they are when the delay ends to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly object? _subject;
    private readonly Func<object, Vector4> _get;
    private readonly Action<object, Vector4> _set;
    private Vector4 _start;
    private Vector4 _end;
    private bool _isRelative;

    internal ValueTween(object? subject, Func<object, Vector4> get, Action<object, Vector4> set, Vector4 end, float seconds)
        : base(subject, Ease.OutQuad)
    {
        (_subject, _get, _set, _end) = (subject, get, set, end);
        Duration = MathF.Max(0, seconds);
    }

    public override float Duration { get; }

    /// <summary>An offset from the straight way, by eased progress: the arc of a jump, the wobble of a punch.</summary>
    internal Func<float, Vector2>? Detour { get; set; }

    /// <summary>Treats the value as an angle and takes the shorter way round.</summary>
    internal bool TurnsShortest { get; set; }

    /// <summary>Reads the end value as a change from the start.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        _start = _get(_subject!);
        if (_isRelative)
            _end += _start;
        else if (TurnsShortest)
            _end.X = _start.X + Maths.DeltaAngle(_start.X, _end.X);
    }

    private protected override void Apply(float seconds, int loop)
    {
        var progress = Duration > 0 ? Ease.Evaluate(seconds / Duration, Overshoot) : 1;
        var value = progress == 1 ? _end : _start + ((_end - _start) * progress);
        if (LoopType == LoopType.Incremental)
            value += (_end - _start) * loop;
        if (Detour is not null && progress is > 0 and < 1)
            value += Detour(progress).AsVector4();
        _set(_subject!, value);
    }
}
