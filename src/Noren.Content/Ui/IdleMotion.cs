namespace Noren.Content.Ui;

/// <summary>Keeps a widget turning, bobbing or swelling for as long as it is shown, also while the game is paused.</summary>
public sealed class IdleMotion : Component
{
    private const float BeatSeconds = 0.9f;

    [Designer] internal float _spin;
    [Designer] internal Vector2 _bob;
    [Designer] internal float _swell;

    private Vector2 _bobbed;

    protected override void OnFrame()
    {
        var beat = (float)(1 - Math.Cos(Time.Unscaled * Math.Tau / BeatSeconds)) / 2;
        if (_spin != 0)
            Transform.LocalRotation = (float)(-_spin * Time.Unscaled % 360);
        if (_swell != 0)
            Transform.LocalScale = new Vector2(1 + (_swell * beat));
        BobTo(_bob * beat);
    }

    protected override void OnDisabled() => BobTo(Vector2.Zero);

    private void BobTo(Vector2 offset)
    {
        RectTransform.AnchoredPosition += offset - _bobbed;
        _bobbed = offset;
    }
}
