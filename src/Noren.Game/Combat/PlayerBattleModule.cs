namespace Noren.Game.Combat;

public interface IPlayerBattleModule : IBattleModule;

/// <summary>The player's blade is only mirrored, never turned.</summary>
public sealed class PlayerBattleModule(Joystick joystick, Weapon weapon) : BattleModule(weapon), IPlayerBattleModule
{
    // It turns exactly when the body does, in or out of the field, or walking straight in would leave it in the wrong hand.
    public override void Update()
    {
        if (joystick.direction.X != 0)
            Mirror(joystick.direction.X < 0);
    }
}
