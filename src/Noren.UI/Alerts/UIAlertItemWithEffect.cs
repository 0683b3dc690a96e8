/*
 * Runs a notice through three stages: it rises while fading in, stands for the manager's display
 * time, then fades out and returns to the manager. ShowFadeIn starts the first stage, whose
 * completion calls DisplayAlert, whose completion calls Finish. The running stage is kept in
 * _step, so that Finish can also cut the notice short.
 */
namespace Noren.UI.Alerts;

public sealed class UIAlertItemWithEffect : Component
{
    public UIAlertEffectManager Manager = null!;
    [Designer] public Label AlertMessage = null!;
    [Designer] public Image AlertBackground = null!;
    [Designer] public Color AlertNormalColor = Color.White;
    [Designer] public Color AlertErrorColor = Color.White;
    [Designer] public float MOVE_HEIGHT = 80;

    private Tween? _step;

    public bool isFadeOut { get; private set; }

    public void ShowFadeIn(float fadeInTime, float startPositionY, AlertType type, object?[] data)
    {
        // Only the last text that is not empty is shown: of "a", a sprite and "b", it is "b".
        if (Array.FindLast(data, static piece => piece is string { Length: > 0 }) is string text)
            (AlertMessage.Text, AlertMessage.Color) = (text, type == AlertType.Error ? AlertErrorColor : AlertNormalColor);

        isFadeOut = false;
        AlertMessage.Alpha = AlertBackground.Alpha = 0;
        Transform.LocalPosition = new Vector2(0, startPositionY);
        _step = Fade(1, fadeInTime, Ease.InExpo)
            .Join(Transform.TweenLocalMove(new Vector2(0, startPositionY + MOVE_HEIGHT), fadeInTime).Eased(Ease.Linear))
            .OnComplete(DisplayAlert);
    }

    /// <summary>Goes back to the pool at once, unless it is there already.</summary>
    public void Finish()
    {
        // The running stage is killed first, so that it cannot call back for a notice that is
        // already in the pool.
        _step?.Kill();
        if (SceneObject.ActiveSelf)
            Manager.EnqueueAlertItem(this);
    }

    private void DisplayAlert() =>
        _step = Fade(0, Manager.FadeOutTime, Ease.OutExpo).Delayed(Manager.DisplayTime).OnStart(() => isFadeOut = true).OnComplete(Finish);

    private Sequence Fade(float alpha, float seconds, Ease ease) =>
        Tween.Sequence().Append(AlertMessage.TweenFade(alpha, seconds).Eased(ease))
            .Join(AlertBackground.TweenFade(alpha, seconds).Eased(ease));
}
