namespace Noren.Content.Ui;

/// <summary>Fades other widgets out of sight and out of reach for as long as its own widget is shown.</summary>
public sealed class MakesWay : Component
{
    private const float Seconds = 0.15f;

    [Designer] internal CanvasGroup _others = null!;

    private Tween? _fade;

    protected override void OnEnabled() => Fade(0);

    protected override void OnDisabled() => Fade(1);

    private void Fade(float alpha)
    {
        _fade?.Kill();
        if (!_others.IsAlive())
            return;
        (_others.Interactable, _others.BlocksRaycasts) = (alpha > 0, alpha > 0);
        _fade = _others.TweenFade(alpha, Seconds).Unscaled();
    }
}
