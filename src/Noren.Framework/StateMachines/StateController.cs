/*
 * Runs one named state at a time: Setup fills the dictionary, SetState switches by name, and each
 * frame updates the current state. Until Setup has run, SetState finds no state and only logs an
 * error.
 */
namespace Tavro.Utils;

/// <summary>A state machine whose states are placed and named in a scene.</summary>
public sealed class StateController : Component
{
    [Designer] internal List<State> _lstStates = [];

    private readonly Dictionary<string, State> _dctStates = [];
    private State? _curState;

    /// <summary>Raised with the previous state and the new one.</summary>
    public event Action<State?, State>? OnChangeState;

    public State? CurState => _curState;

    public void Setup()
    {
        // Of two states with the same name, the later one wins.
        foreach (var state in _lstStates)
            _dctStates[state.StateName] = state;
    }

    public void SetState(string? stateName)
    {
        if (string.IsNullOrEmpty(stateName))
            Log.Error($"state name is empty {stateName}");
        else if (!_dctStates.TryGetValue(stateName, out var next))
            Log.Error($"Not found state {stateName}");
        else if (stateName != CurState?.StateName)
            ChangeTo(next);
    }

    protected override void OnFrame() => CurState?.UpdateState();

    private void ChangeTo(State next)
    {
        var previous = CurState;
        previous?.ExitState();
        // Set before EnterState, so that code run on entry already sees the new state in CurState.
        _curState = next;
        next.EnterState();
        OnChangeState?.Invoke(previous, next);
    }
}
