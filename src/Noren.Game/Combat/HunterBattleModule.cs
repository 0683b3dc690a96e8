/*
 * Turns the blade along the hunter's movement in a hunting zone; outside it, or at a standstill,
 * the last pose stays.
 */
namespace Noren.Game.Combat;

public interface IHunterBattleModule : IBattleModule;

/// <summary>A hunter points the blade at the prey.</summary>
public sealed class HunterBattleModule(IHunterMovementModule movement, Transform hunterTransform, Weapon weapon)
    : BattleModule(weapon), IHunterBattleModule
{
    public override void Update()
    {
        var direction = movement.Direction;
        if (!_isInHuntingZone || direction == Vector2.Zero)
            return;

        var left = direction.X < 0;
        // Mirroring already reverses the blade along its own X axis, so going left needs half a
        // turn more to point it forward again.
        WeaponTransform.Rotation = hunterTransform.Rotation + direction.Angle + InitialAngle + (left ? 180 : 0);
        Mirror(left);
    }
}
