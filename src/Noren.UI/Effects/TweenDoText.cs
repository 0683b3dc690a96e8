namespace Noren.UI.Effects;

/// <summary>Holds a label and the pace at which it would be typed. It types nothing itself: stopping just clears the label.</summary>
public sealed class TweenDoText : Component
{
    [Designer] internal Label _txt = null!;
    [Designer] internal float _talkSpeed = 0.04f;

    public Label Txt => _txt;

    public float TalkSpeed
    {
        get => _talkSpeed;
        set => _talkSpeed = value;
    }

    public bool IsTweenerRunning => false;

    public void Play(string message, float delaySecond, int loops, Action? completeCb)
    {
    }

    public void Stop() => _txt.Text = "";
}
