namespace Noren.UI.Effects;

/// <summary>An effect that runs one tween at a time.</summary>
public abstract class TweenEffect : Component
{
    private Tween? _tween;

    protected void Run(Tween tween)
    {
        Halt();
        _tween = tween;
    }

    /// <summary>Leaves things as they are at this moment.</summary>
    protected void Halt()
    {
        _tween?.Kill();
        _tween = null;
    }
}
