namespace Noren.Game.Unlocking;

/// <summary>Plays the fall of a hunting zone's gate and tells when it is down.</summary>
public sealed class HuntingAreaObstacleAnimator : Component
{
    [Designer] internal Animator _animator = null!;

    private Action? _onComplete;

    public void SetBool(int isActive, bool value, Action? onComplete)
    {
        _onComplete = onComplete;
        _animator.SetBool(isActive, value);
    }

    /// <summary>Called by the animation's last event.</summary>
    public void IsAnimationEnded() => _onComplete?.Invoke();
}
