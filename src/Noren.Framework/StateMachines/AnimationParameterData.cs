/*
 * Holds the animator ids of four parameters, looked up by name once and then shared by its users.
 */
namespace Modules.DesignPatterns.FSMs.Modules;

public static class AnimationParameterData
{
    public static int IdleParameterHash { get; set; } = Animator.Id("Idle");

    public static int RunParameterHash { get; set; } = Animator.Id("Run");

    public static int HitParameterHash { get; set; } = Animator.Id("Hit");

    public static int DieParameterHash { get; set; } = Animator.Id("Die");
}
