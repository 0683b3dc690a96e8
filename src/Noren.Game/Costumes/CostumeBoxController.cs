namespace Noren.Game.Costumes;

/// <summary>Lets the draw screen see how far the box's animation has got; the clips call in at their ends.</summary>
public sealed class CostumeBoxController : Component
{
    public Animator Animator => field ??= SceneObject.Require<Animator>();

    public bool IsEndedIdleAnimation { get; set; }

    public bool IsEndedOpenIdleAnimation { get; set; }

    public bool IsEndedResultAnimation { get; set; }

    public void OnCostumeBoxIdleAnimationEnded() => IsEndedIdleAnimation = true;

    public void OnCostumeBoxOpenIdleAnimationEnded() => IsEndedOpenIdleAnimation = true;

    public void OnCostumeBoxResultAnimationEnded() => IsEndedResultAnimation = true;

    protected override void OnEnabled() => IsEndedIdleAnimation = IsEndedOpenIdleAnimation = IsEndedResultAnimation = false;
}
