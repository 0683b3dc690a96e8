namespace Noren.Game.Upgrades;

/// <summary>The numbers behind a building or a creature.</summary>
public abstract class StatsModule
{
    protected float movementSpeed;
    protected float movementSpeedMultiplier = 1;
    protected float damageMultiplier = 1;
}
