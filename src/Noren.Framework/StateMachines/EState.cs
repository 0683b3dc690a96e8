/*
 * Four state labels, numbered from 0 in the order written.
 */
namespace Modules.DesignPatterns.FSMs.Enums;

public enum EState
{
    Idle,
    Run,
    Hit,
    Die,
}
