namespace Noren.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. The sequence's clock drives them all.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _parts = [];
    private float _duration;
    private float _lastAppendAt;
    private float _shown;
    private int _loop;

    internal Sequence()
        : base(null, Ease.Linear)
    {
    }

    public override float Duration => _duration;

    public Sequence Append(Tween tween) => Insert(_lastAppendAt = _duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        _duration = MathF.Max(_duration, at + tween.TotalDuration);

        // Without a target of its own, an endless sequence would outlive its scene.
        Target ??= tween.Target;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendAt = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(_duration, call);

    public Sequence InsertCallback(float at, Action call) => Insert(at, new Sequence().OnComplete(call));

    private protected override void Apply(float seconds, int loop)
    {
        if (loop != _loop)
        {
            // A frame rarely lands on the seam, so the loop that has ended is played out first.
            SeekParts(LoopType == LoopType.Yoyo && _loop % 2 == 1 ? 0 : _duration);
            if (LoopType != LoopType.Yoyo)
                ShowStart();
            _loop = loop;
        }

        SeekParts(Ease == Ease.Linear || _duration == 0 ? seconds : Ease.Evaluate(seconds / _duration, Overshoot) * _duration);
    }

    private protected override void ShowStart()
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Reset();
        (_shown, _loop) = (0, 0);
    }

    private void SeekParts(float seconds)
    {
        var isForward = seconds >= _shown;
        _shown = seconds;
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (at, tween) = _parts[isForward ? i : _parts.Count - 1 - i];
            if (seconds >= at + tween.Delay)
                tween.Seek(seconds >= _duration ? tween.TotalDuration : seconds - at);
            else if (!isForward)
                tween.Reset();
        }
    }
}
