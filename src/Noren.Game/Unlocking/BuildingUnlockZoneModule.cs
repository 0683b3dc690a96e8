/*
 * Swaps a building's barrier for the building itself whenever the base class applies a state;
 * either object may be absent.
 */
namespace Noren.Game.Unlocking;

public sealed class BuildingUnlockZoneModule : UnlockZoneModule
{
    /// <summary>The building itself, which replaces its site.</summary>
    [Designer] public SceneObject? TargetObject;

    public override EUnlockZoneType UnlockZoneType => EUnlockZoneType.Building;

    protected override void ShowOpen(bool isOpen)
    {
        _playerCollision?.SetActive(!isOpen);
        TargetObject?.SetActive(isOpen);
    }
}
