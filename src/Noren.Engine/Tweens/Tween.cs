namespace Noren.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop carries on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the frame in which it is made, takes its start values when its delay ends,
/// and dies on completion or with its target. <see cref="TweenSettings"/> tunes it.
/// </summary>
public abstract partial class Tween
{
    private double _time;
    private bool _hasBegun;
    private bool _hasCompleted;

    private protected Tween(object? target, Ease ease)
    {
        (Target, Ease) = (target, ease);
        TweenRunner.Add(this);
    }

    /// <summary>False once killed or completed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Seconds of one loop.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds from the start of the delay to the end of the last loop.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    internal object? Target { get; set; }

    internal string? Id { get; set; }

    internal Ease Ease { get; set; }

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>A sequence steps this tween instead of the frame.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    public void Play() => IsPaused = false;

    /// <summary>With <paramref name="complete"/>, jumps to the end first; an endless tween has none and just stops.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && float.IsFinite(TotalDuration))
            Seek(TotalDuration);
        if (!IsActive)
            return;

        IsActive = false;
        Guard.Run(Killed);
    }

    public void Complete() => Kill(complete: true);

    /// <summary>Goes back to the start values and pauses there.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!IsActive)
            return;

        Reset();
        _time = includeDelay ? 0 : Delay;
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Over once the tween has completed or been killed.</summary>
    public Wait Finished() => Wait.Until(() => !IsActive);

    internal void Advance(float seconds) => Seek(_time + seconds);

    internal void Seek(double time)
    {
        if (Target is SceneElement { IsDestroyed: true })
            IsActive = false;

        var isAtEnd = time >= TotalDuration - 1e-5;
        if (!IsActive || (isAtEnd && _hasCompleted))
            return;

        _time = time;
        if (time < Delay && !isAtEnd)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Guard.Run(Started);
            if (!IsActive)
                return;
            Begin();
        }

        _hasCompleted = isAtEnd;
        Show(time - Delay, isAtEnd);
        Guard.Run(Updated);
        if (isAtEnd && IsActive)
            Finish();
    }

    internal void Reset()
    {
        if (_hasBegun && _time >= Delay && Target is not SceneElement { IsDestroyed: true })
            ShowStart();
        _time = -1;
        _hasCompleted = false;
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at so many seconds into the given loop, already mirrored for the way back of a yoyo.</summary>
    private protected abstract void Apply(float seconds, int loop);

    private protected virtual void ShowStart() => Apply(0, 0);

    private void Show(double played, bool isAtEnd)
    {
        var duration = Duration;
        var loop = isAtEnd ? Loops - 1 : duration is > 0 and < float.PositiveInfinity ? (int)(played / duration) : 0;
        var seconds = isAtEnd ? duration : (float)(loop == 0 ? played : played - (loop * (double)duration));
        Apply(LoopType == LoopType.Yoyo && loop % 2 == 1 ? duration - seconds : seconds, loop);
    }

    private void Finish()
    {
        // A nested tween lives on, since its sequence may loop.
        IsActive = IsNested;
        Guard.Run(Completed);
        if (!IsNested)
            Guard.Run(Killed);
    }
}
