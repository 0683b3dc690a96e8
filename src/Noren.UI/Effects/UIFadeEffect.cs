/*
 * Show runs a tween whose falling value SetAlpha applies to all images and labels. Finish then
 * raises the event and, if _resetOnComplete is set, makes them opaque again.
 */
namespace Noren.UI.Effects;

/// <summary>Fades a set of pictures and texts out.</summary>
public sealed class UIFadeEffect : Component
{
    [Designer] internal bool _resetOnComplete = true;
    [Designer] internal List<Image> _imageTargets = [];
    [Designer] internal List<Label> _richTextTargets = [];
    [Designer] internal float _fadeDuration = 0.8f;
    /// <summary>
    /// The tween counts from here to 0 and is divided by it: at 100, a value of 50 gives alpha 0.5.
    /// </summary>
    [Designer] internal float _smoothRatio = 100;

    public event Action? OnFinishFadeEffect;

    public bool ResetOnComplete => _resetOnComplete;

    /// <summary>Every call ends in its own <see cref="OnFinishFadeEffect"/>.</summary>
    public void Show() =>
        Tween.Value(_smoothRatio, 0, _fadeDuration, left => SetAlpha(left / _smoothRatio)).WithTarget(this).OnComplete(Finish);

    public void Reset() => SetAlpha(1);

    private void Finish()
    {
        // Listeners run while the targets are still faded out, before any reset.
        OnFinishFadeEffect?.Invoke();
        if (_resetOnComplete)
            Reset();
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in _imageTargets)
            image.Alpha = alpha;
        foreach (var label in _richTextTargets)
            label.Alpha = alpha;
    }
}
