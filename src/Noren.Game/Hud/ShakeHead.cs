namespace Noren.Game.Hud;

/// <summary>How something that cannot be used answers a tap: it shakes its head, and a toast says why.</summary>
public sealed class ShakeHead : Component
{
    private const float Degrees = 5;
    private const float Seconds = 0.4f;

    // A player tapping again and again sees the shake each time, but the same words only once in a while.
    private const float QuietSeconds = 1.5f;

    private Tween? _shake;
    private string _said = "";
    private double _saidAt = double.NegativeInfinity;

    public void Refuse(string reason)
    {
        Shake();
        if (reason == _said && Time.Now - _saidAt < QuietSeconds)
            return;

        (_said, _saidAt) = (reason, Time.Now);
        Zenfo.UI.UIManager.ShowAlertMessage(reason);
    }

    /// <summary>The shake alone, for what says by its look why it cannot be used.</summary>
    public void Shake()
    {
        // A turn that begins while another runs would keep that one's lean.
        if (_shake is not { IsActive: true })
            _shake = Transform.TweenPunchRotation(Degrees, Seconds, vibrato: 6);
    }
}
