/*
 * Advances the current state once per late frame: it takes an open transition, moves the clock,
 * poses the channels, then fires the events that the clock has passed. Transitions are searched
 * for only after a parameter change, a newly entered state or a clip reaching its end has raised
 * the shared flag. Each change of state goes through Enter, which restarts clock and blend and
 * hands the channels their new tracks. Disabling drops the state and returns the channels to rest.
 */
namespace Noren.Engine.Animation;

public sealed partial class Animator
{
    private double _progress;
    private double _eventsFiredTo;
    private float _blendSeconds;
    private float _blendElapsed;
    private bool _isPosed;
    private int _entries;
    private bool _isOffScreen;
    private bool _hasLooked;

    protected override void OnEnabled()
    {
        // A state that Play chose while the animator was disabled is kept.
        if (CurrentState is null && _states.Count > 0)
            Enter(_states[0], blendSeconds: 0);
    }

    protected override void OnDisabled()
    {
        (CurrentState, _hasLooked) = (null, false);
        _raisedTriggers.Clear();
        foreach (var channel in _channels)
            channel.ReturnToRest();
    }

    protected override void OnLateFrame()
    {
        // States may have been added since enabling, so the first one is tried again here.
        if (CurrentState is null)
            OnEnabled();
        if (CurrentState is null)
            return;

        if (_mustCheckTransitions)
            FollowTransition();

        var clip = CurrentState.Clip;
        var seconds = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        var progress = clip.Seconds > 0 ? _progress + (seconds / clip.Seconds) : 1;
        // Raised once, on crossing 1, so that transitions waiting for the end are looked at next
        // frame.
        _mustCheckTransitions |= _progress < 1 && progress >= 1;
        _progress = progress;
        _blendElapsed += seconds;
        if (_isPosed)
            return;

        // Posing can run hooks that enter another state; the count taken before it lets FireEvents
        // drop the old clip's remaining events.
        var entry = _entries;
        if (!IsCulled())
            Pose(clip);
        FireEvents(clip, entry);
    }

    /// <summary>
    /// Looked at every few frames only, since finding its place settles the object's transform, which its next move must
    /// then unsettle again. The margin covers the way it can walk meanwhile, and whatever sticks out of it.
    /// </summary>
    private bool IsCulled()
    {
        const int framesPerLook = 8;
        const float margin = 3;
        if (!CullsOffScreen)
            return false;
        // Adding the id spreads the looks over frames: id 3 looks on frames 5, 13 and so on.
        if ((Time.Frame + InstanceId) % framesPerLook == 0 || !_hasLooked)
        {
            _isOffScreen = Camera.Drawing is { } camera && !camera.View.Inflated(margin).Contains(Transform.Position);
            _hasLooked = true;
        }

        return _isOffScreen;
    }

    private void FollowTransition()
    {
        _mustCheckTransitions = false;
        if ((FindOpen(_fromAnyState) ?? FindOpen(CurrentState!.Transitions)) is not { } transition)
            return;

        // A trigger left raised would let the same transition restart its target on the next
        // check.
        foreach (var (parameter, _) in transition.Conditions)
            _raisedTriggers.Remove(parameter);
        Enter(transition.Target, transition.BlendSeconds);
    }

    private void Enter(AnimatorState state, float blendSeconds)
    {
        CurrentState = state;
        _entries++;
        _progress = StaggersLoops && state.Clip.Loops ? Chance.Value : 0;
        // Starting just below the clock makes an event at exactly 0 count as passed on the first
        // frame.
        _eventsFiredTo = _progress - 1e-6;
        (_blendSeconds, _blendElapsed, _isPosed, _mustCheckTransitions) = (blendSeconds, 0, false, true);
        // Must come before the tracks are handed out, because BeginBlend clears each channel's
        // track.
        foreach (var channel in _channels)
            channel.BeginBlend();
        foreach (var track in state.Clip.Tracks)
            track.Channel.Track = track;
    }

    private void Pose(Clip clip)
    {
        var time = (float)(clip.Loops ? _progress - Math.Floor(_progress) : Math.Min(_progress, 1));
        // Testing the elapsed time first also keeps a blend of 0 seconds from dividing by zero.
        var blend = _blendElapsed >= _blendSeconds ? 1 : _blendElapsed / _blendSeconds;
        // Once a clip that does not loop has ended and fully blended in, later frames skip posing
        // and events.
        _isPosed = blend >= 1 && !clip.Loops && _progress >= 1;

        // Showing or hiding an object runs hooks, which may disable this animator.
        for (var i = 0; i < _channels.Count && CurrentState is not null; i++)
            _channels[i].Show(time, blend);
    }

    private void FireEvents(Clip clip, int entry)
    {
        var (from, to) = (_eventsFiredTo, _progress);
        _eventsFiredTo = to;
        foreach (var (at, call) in clip.Events)
        {
            // In a loop, an event at 0.25 is due between 0.9 and 1.3, as the floor goes from 0 to
            // 1. Several loops passed in one frame still fire it once.
            var due = clip.Loops ? Math.Floor(to - at) > Math.Floor(from - at) && to >= at : from < at && to >= at;
            if (due && entry == _entries && CurrentState is not null)
                Guard.Run(call);
        }
    }
}
