namespace Noren.Content.Ui;

public enum EntranceStyle
{
    Fade,
    Pop,

    /// <summary>Slides up from below.</summary>
    Rise,
}

/// <summary>Brings a widget in each time it is shown, for screens whose code only switches them on.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.26f;

    [Designer] internal EntranceStyle _style;

    private float _progress = 1;
    private float _sunk;

    protected override void OnEnabled() => Pose(0);

    protected override void OnFrame()
    {
        if (_progress < 1)
            Pose(MathF.Min(1, _progress + (Time.UnscaledDelta / Seconds)));
    }

    protected override void OnDisabled() => Pose(1);

    private void Pose(float progress)
    {
        _progress = progress;
        var sprung = Ease.OutBack.Evaluate(progress);
        if (_style == EntranceStyle.Rise)
        {
            var sunk = (1 - sprung) * RectTransform.Size.Y / 2;
            RectTransform.AnchoredPosition += new Vector2(0, _sunk - sunk);
            _sunk = sunk;
        }
        else if (_style == EntranceStyle.Pop)
        {
            Transform.LocalScale = new Vector2(float.Lerp(0.8f, 1, sprung));
        }

        // A panel that pops or rises is whole from its first frame, so that what it comes in over never shows through it.
        SceneObject.Require<CanvasGroup>().Alpha = _style == EntranceStyle.Fade ? progress : 1;
    }
}
