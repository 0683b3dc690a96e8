using Modules.DesignPatterns.FSMs.Interfaces;

namespace Modules.DesignPatterns.FSMs.Abstract;

/// <summary>Owned by a unit, which forwards its steps to it.</summary>
public class BaseStateMachine
{
    private IState? _currentState;

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(IState? newState)
    {
        _currentState?.Exit();
        _currentState = newState;
        newState?.Enter();
    }

    public void OnFrame() => _currentState?.OnFrame();

    public void OnPhysicsStep() => _currentState?.OnPhysicsStep();

    public void OnLateFrame() => _currentState?.OnLateFrame();
}
