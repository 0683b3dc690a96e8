namespace Noren.Game.Buildings;

/// <summary>One hired cashier and the guest in front of them.</summary>
public sealed class CashierPayment(Animator animator)
{
    private static readonly int Idle = Animator.Id("Idle");
    private static readonly int Run = Animator.Id("Run");

    public Animator Animator => animator;
    public Guest? Guest { get; set; }
    public double StartTime { get; set; }

    public void RunPayment(bool value)
    {
        animator.SetBool(Idle, !value);
        animator.SetBool(Run, value);
    }
}
