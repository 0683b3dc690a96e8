namespace Noren.Game.Cameras;

/// <summary>Follows the player: wide on the move, closer at rest, closest on an upgrade pad. The tutorial borrows it.</summary>
public sealed partial class CameraController : Component
{
    private const float defaultSmoothTime = 0.3f;

    [Designer] internal SceneObject? _snowPartical;

    /// <summary>What drifts through the air when it does not snow.</summary>
    [Designer] internal SceneObject? _petals;

    [Designer] internal float[] _shakePattern = [-0.04f, 0.06f, -0.02f];
    [Designer] internal float _shakeStepDuration = 0.05f;
    [Designer] internal float _zoomSizeRunning = 15;
    [Designer] internal float _zoomSizeIdle = 10;
    [Designer] internal float _zoomSizeIdleFocus = 7;
    [Designer] internal float _zoomSpeed = 2;
    [Designer] internal float _targetZoomSize;

    private Transform? _playerTransform;
    private Player? _player;
    private Camera _camera = null!;
    private Vector2 _velocity;
    private Vector2 _shakeOffset;
    private float _shakeTimeRemaining;
    private float _timeSinceLastShake;
    private int _currentShakeIndex;
    private float? _framedSize;

    private bool _isShaking => _shakeTimeRemaining > 0;

    public void RegisterReference(Transform playerTransform, Player player) => (_playerTransform, _player) = (playerTransform, player);

    public void ToggleSnowParticle(bool isActive)
    {
        _petals?.SetActive(!isActive);
        if (_snowPartical is null)
            Log.Warning("Snow particle instance is not set.");
        else
            _snowPartical.SetActive(isActive);
    }

    public void ShakeCameraEffect()
    {
        (_currentShakeIndex, _timeSinceLastShake, _shakeOffset) = (0, 0, Vector2.Zero);
        _shakeTimeRemaining = _shakeStepDuration * _shakePattern.Length;
    }

    protected override void OnCreated() => _camera = SceneObject.Require<Camera>();

    protected override void OnLateFrame()
    {
        if (!_specificCameraOnline)
        {
            if (!_playerTransform.IsAlive())
                return;

            _framedSize = Framing(_playerTransform.Position, out var goal, out var size) ? size : null;
            Approach(_framedSize is null ? _playerTransform.Position : goal, defaultSmoothTime);
            Shake();
        }

        Zoom();
    }

    private void Approach(Vector2 goal, float smoothTime) =>
        Transform.Position = Maths.SmoothDamp(Transform.Position, goal, ref _velocity, smoothTime, Time.Delta);

    private void Shake()
    {
        // At a standstill the offset would be added every frame and never run out.
        if (!_isShaking || Time.Delta == 0)
            return;

        _shakeTimeRemaining -= Time.Delta;
        _timeSinceLastShake += Time.Delta;
        if (_timeSinceLastShake >= _shakeStepDuration && _currentShakeIndex < _shakePattern.Length)
            (_shakeOffset, _timeSinceLastShake) = (new Vector2(_shakePattern[_currentShakeIndex++]), 0);
        Transform.Position += _shakeOffset;
    }

    private void Zoom()
    {
        if (!_player.IsAlive())
            return;

        // A window narrower than the camera's sizes are meant for keeps that width of village in view and sees further up and
        // down, so that a tall window does not close in on the cook.
        var widen = _camera.Widening;
        _targetZoomSize = _glideZoomSize
            ?? (_player.PlayerMovementModule.IsMoving ? _zoomSizeRunning * widen
                : _player.PlayerCollisionModule.IsInUpgradeZone ? _framedSize ?? _zoomSizeIdleFocus * widen
                : _zoomSizeIdle * widen);
        _camera.OrthographicSize = Maths.Lerp(_camera.OrthographicSize, _targetZoomSize, Time.Delta * _zoomSpeed);
    }
}
