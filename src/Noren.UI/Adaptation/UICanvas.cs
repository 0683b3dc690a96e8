using Zenfo.UI;

namespace Noren.UI.Adaptation;

/// <summary>Keeps a canvas on the shared camera and reference resolution, and its content clear of a phone's notches.</summary>
public sealed partial class UICanvas : Component
{
    [Designer] internal RectTransform? _safeAreaTransform;

    // Both stay unset on a canvas that was made without the UI manager, and so never registered.
    private Canvas? _canvas;
    private CanvasScaler? _scaler;

    /// <summary>In landscape only the sides follow the safe area.</summary>
    public void ApplySafeArea()
    {
        if (_safeAreaTransform is null || _canvas is null || !Device.IsMobile)
            return;

        var (min, max) = (Screen.SafeArea.Min / _canvas.PixelRect.Size, Screen.SafeArea.Max / _canvas.PixelRect.Size);
        _safeAreaTransform.AnchorMin = _isLandscape ? min with { Y = 0 } : min;
        _safeAreaTransform.AnchorMax = _isLandscape ? max with { Y = 1 } : max;
    }

    public void UpdateReferenceResolution() => _scaler?.ReferenceResolution = _wantedReferenceResolution;

    /// <summary>A canvas that has a camera keeps it.</summary>
    public void UpdateCanvasCamera()
    {
        if (_canvas is { WorldCamera: null } && _wantedCanvasCamera.IsAlive())
            _canvas.WorldCamera = _wantedCanvasCamera;
    }

    protected override void OnCreated()
    {
        if (!UIManager.IsInstanceValid())
            return;

        _listCanvas.Add(this);
        (_canvas, _scaler) = (GetComponent<Canvas>(), GetComponent<CanvasScaler>());
        _wantedReferenceResolution = _scaler?.ReferenceResolution ?? _wantedReferenceResolution;
        _wantedCanvasCamera = UIManager.Instance.UICamera;
        UpdateCanvasCamera();
        if (!_screenChangeVarsInitialized)
            (_lastOrientation, _lastResolution, _lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
        _screenChangeVarsInitialized = true;
    }

    protected override void OnStart()
    {
        _lastSafeArea = Screen.SafeArea;
        ApplySafeArea();
    }

    // One canvas watches the screen for all.
    protected override void OnFrame()
    {
        if (!Device.IsMobile || _listCanvas is not [var first, ..] || first != this)
            return;

        WatchScreen();
        UpdateCanvasCamera();
    }

    protected override void OnDestroyed() => _listCanvas.Remove(this);
}
