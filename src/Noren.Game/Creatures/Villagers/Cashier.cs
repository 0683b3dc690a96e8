namespace Noren.Game.Creatures;

/// <summary>Stands behind the desk once hired; the desk's checkout drives the animator.</summary>
public sealed class Cashier : Component
{
    [Designer] internal Animator animator = null!;
    [Designer] internal PaymentView? paymentView;

    public Animator Animator => animator;
}
