/*
 * Keeps three optional callbacks under a name; StateController finds the state by that name and
 * calls them on entry, each frame and on exit.
 */
namespace Tavro.Utils;

/// <summary>A named state of a <see cref="StateController"/>, whose behaviour is given by callbacks.</summary>
public sealed class State : Component
{
    [Designer] internal string _stateName = "";

    private Action? _onEnterState;
    private Action? _onUpdateState;
    private Action? _onExitState;

    public string StateName => _stateName;

    /// <summary>
    /// Replaces all three callbacks together; a null one makes its step do nothing.
    /// </summary>
    public void Setup(Action? onEnterState, Action? onUpdateState, Action? onExitState) =>
        (_onEnterState, _onUpdateState, _onExitState) = (onEnterState, onUpdateState, onExitState);

    public void EnterState() => _onEnterState?.Invoke();

    public void UpdateState() => _onUpdateState?.Invoke();

    public void ExitState() => _onExitState?.Invoke();
}
