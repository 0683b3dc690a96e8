namespace Noren.Game.Zones;

/// <summary>The pad on which the player opens a building's upgrade panel.</summary>
public sealed class UpgradeZone : Component, IUpgradeZone
{
    private Joystick? _stick;
    private bool _isPlayerOn;

    /// <summary>
    /// The stick closes the panel as it is pressed, to clear the way; if she comes to rest still on the pad, as after a tap
    /// or a nudge, the panel comes back, since she visibly stands on it. A panel closed by its cross stays closed.
    /// </summary>
    private bool _isPushedAside;

    public event Action<bool>? OnPlayerConnected;

    protected override void OnStart()
    {
        _stick = Managers.UIManager.Instance.Joystick;
        _stick.OnClickPanel += HandleOnStickPressed;
    }

    protected override void OnDestroyed()
    {
        if (_stick is not null)
            _stick.OnClickPanel -= HandleOnStickPressed;
    }

    protected override void OnFrame()
    {
        if (!_isPushedAside || _stick is null || _stick.IsHeldByPointer || _stick.direction != Vector2.Zero)
            return;

        _isPushedAside = false;
        OnPlayerConnected?.Invoke(true);
    }

    protected override void OnTriggerEnter(BoxCollider other) => Report(other, isConnected: true);

    protected override void OnTriggerExit(BoxCollider other) => Report(other, isConnected: false);

    private void HandleOnStickPressed() => _isPushedAside = _isPlayerOn;

    private void Report(BoxCollider other, bool isConnected)
    {
        if (other.SceneObject.Layer != Layers.Index(LayerMaskParserModule.unitLayer) || other.SceneObject.Tag != "Player")
            return;

        (_isPlayerOn, _isPushedAside) = (isConnected, false);
        OnPlayerConnected?.Invoke(isConnected);
    }
}
