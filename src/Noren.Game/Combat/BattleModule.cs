/*
 * Holds what wielders share in handling a weapon: its resting angle, its mirroring and whether the
 * wielder is hunting. Initialize restores the resting angle and hides the weapon, the zone handler
 * records the zone and draws or puts away the blade, and subclasses aim it in Update.
 */
namespace Noren.Game.Combat;

public interface IBattleModule : IInitializable
{
    void Update();

    void HandleOnTriggerHuntingZone(bool value);

    void ActivateWeapon(bool value);
}

/// <summary>Shows, hides and aims a weapon for its wielder.</summary>
public abstract class BattleModule(Weapon weapon) : IBattleModule
{
    private protected bool _isInHuntingZone;

    protected Transform WeaponTransform { get; } = weapon.Transform;

    /// <summary>
    /// Read at construction, before aiming turns the transform, so Initialize can undo that.
    /// </summary>
    protected float InitialAngle { get; } = weapon.Transform.LocalRotation;

    public void Initialize()
    {
        WeaponTransform.LocalRotation = InitialAngle;
        weapon.SceneObject.SetActive(false);
    }

    public abstract void Update();

    public void HandleOnTriggerHuntingZone(bool value)
    {
        _isInHuntingZone = value;
        weapon.ActivateWeapon(value);
    }

    public void ActivateWeapon(bool value) => weapon.ActivateWeapon(value);

    protected void Mirror(bool left)
    {
        var scale = WeaponTransform.LocalScale;
        // CopySign replaces the sign and keeps the size, so repeating a call changes nothing: 1.5
        // mirrored left gives -1.5, and again -1.5.
        WeaponTransform.LocalScale = scale with { X = MathF.CopySign(scale.X, left ? -1 : 1) };
    }
}
