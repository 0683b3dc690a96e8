/*
 * Steps a state machine calls: Enter on arrival, Exit on leaving.
 */
namespace Modules.DesignPatterns.FSMs.Interfaces;

public interface IState
{
    void Enter();
    void OnFrame();
    void OnPhysicsStep();
    void OnLateFrame();
    void Exit();
}
