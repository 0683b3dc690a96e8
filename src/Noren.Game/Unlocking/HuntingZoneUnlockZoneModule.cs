/*
 * Opens a hunting zone by playing its gate's fall, or closes it by putting the gate back.
 */
namespace Noren.Game.Unlocking;

public sealed class HuntingZoneUnlockZoneModule : UnlockZoneModule
{
    private static readonly int IsActive = Animator.Id("IsActive");

    public override EUnlockZoneType UnlockZoneType => EUnlockZoneType.Hunting;

    protected override void ShowOpen(bool isOpen)
    {
        if (_playerCollision is not { } gate)
            return;

        // The gate goes inactive only when the animation reports its end; one already down, or
        // without an animator, is switched at once.
        if (isOpen && gate.ActiveSelf && gate.GetComponentInChildren<HuntingAreaObstacleAnimator>() is { } obstacle)
            obstacle.SetBool(IsActive, false, () => gate.SetActive(false));
        else
            gate.SetActive(!isOpen);
    }
}
