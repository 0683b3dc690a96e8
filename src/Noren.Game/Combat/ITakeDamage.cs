namespace Noren.Game.Combat;

public interface ITakeDamage
{
    /// <returns>Whether the target is still alive.</returns>
    bool TakeDamage(int damage);
}
