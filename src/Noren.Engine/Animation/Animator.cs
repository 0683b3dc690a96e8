namespace Noren.Engine.Animation;

/// <summary>
/// Plays one state's clip at a time and follows transitions as its parameters change. The first state is the one it
/// starts in whenever it is enabled. What the current clip does not key returns to the pose that the template gave it.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly Dictionary<string, int> Ids = [];

    [Designer] private readonly List<AnimatorState> _states = [];
    [Designer] private readonly List<Transition> _fromAnyState = [];
    [Designer] private readonly List<Channel> _channels = [];

    private readonly List<int> _raisedBools = new(4);
    private readonly List<int> _raisedTriggers = new(2);
    private bool _mustCheckTransitions;

    [field: Designer] public float Speed { get; set; } = 1;

    [field: Designer] public bool UsesUnscaledTime { get; set; }

    /// <summary>Starts loops at a random point, so that a crowd does not breathe in step.</summary>
    [field: Designer] public bool StaggersLoops { get; set; }

    /// <summary>
    /// Leaves its pose alone while its object is far out of the camera's view; its clock, transitions and events go on.
    /// Only for an animator whose clips change nothing but the look.
    /// </summary>
    [field: Designer] public bool CullsOffScreen { get; set; }

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Time in the current state in clip lengths; it runs on past 1.</summary>
    public float NormalizedTime => (float)_progress;

    /// <summary>The number that stands for a parameter's name.</summary>
    public static int Id(string name) => Ids.TryGetValue(name, out var id) ? id : Ids[name] = Ids.Count + 1;

    /// <summary>Adds a state; without a clip it shows the rest pose.</summary>
    public AnimatorState State(string name, Clip? clip = null)
    {
        var state = new AnimatorState(name, clip ?? new Clip(0));
        foreach (var track in state.Clip.Tracks)
        {
            if (_channels.Find(track.Channel.IsSameAs) is { } shared)
                track.Channel = shared;
            else
                _channels.Add(track.Channel);
        }

        _states.Add(state);
        return state;
    }

    /// <summary>A transition that can be taken from every state. Only a trigger restarts the state that is playing.</summary>
    public Transition AnyTo(AnimatorState state)
    {
        _fromAnyState.Add(new Transition(state));
        return _fromAnyState[^1];
    }

    public bool GetBool(int parameter) => _raisedBools.Contains(parameter);

    public bool GetBool(string parameter) => GetBool(Id(parameter));

    public void SetBool(int parameter, bool value)
    {
        if (GetBool(parameter) == value)
            return;

        _mustCheckTransitions = true;
        if (value)
            _raisedBools.Add(parameter);
        else
            _raisedBools.Remove(parameter);
    }

    public void SetBool(string parameter, bool value) => SetBool(Id(parameter), value);

    /// <summary>Stays raised until a transition uses it up. A disabled animator ignores it.</summary>
    public void SetTrigger(int parameter)
    {
        if (!IsActiveAndEnabled || _raisedTriggers.Contains(parameter))
            return;

        _raisedTriggers.Add(parameter);
        _mustCheckTransitions = true;
    }

    public void SetTrigger(string parameter) => SetTrigger(Id(parameter));

    public void ResetTrigger(int parameter) => _mustCheckTransitions |= _raisedTriggers.Remove(parameter);

    public void ResetTrigger(string parameter) => ResetTrigger(Id(parameter));

    /// <summary>Cuts to a state at once.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        foreach (var state in _states)
        {
            if (state.Name != stateName)
                continue;

            Enter(state, blendSeconds: 0);
            _progress = normalizedTime;
            return;
        }

        Log.Error($"{this} has no state '{stateName}'.");
    }

    private Transition? FindOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if ((!transition.WaitsForEnd || _progress >= 1) && Allows(transition))
                return transition;
        }

        return null;
    }

    private bool Allows(Transition transition)
    {
        var changesSomething = transition.Target != CurrentState || transition.WaitsForEnd;
        foreach (var (parameter, value) in transition.Conditions)
        {
            var isTriggered = _raisedTriggers.Contains(parameter);
            if ((isTriggered || GetBool(parameter)) != value)
                return false;
            changesSomething |= isTriggered;
        }

        return changesSomething;
    }
}
