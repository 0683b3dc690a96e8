/*
 * Holds what the canvases share: the registered list, the wanted camera and reference resolution,
 * and the screen state last seen. The two setters store a value and pass it to each registered
 * canvas. On mobile, the first registered canvas calls WatchScreen from its OnFrame, which
 * compares the screen with the stored state, raises the orientation event and reapplies safe
 * areas.
 */
namespace Noren.UI.Adaptation;

public sealed partial class UICanvas
{
    public static readonly DesignerEvent onOrientationChange = new();
    public static readonly DesignerEvent onResolutionChange = new();

    private static readonly List<UICanvas> _listCanvas = [];
    private static bool _screenChangeVarsInitialized;
    private static ScreenOrientation _lastOrientation;
    private static Vector2 _lastResolution;
    private static Rect _lastSafeArea;
    private static Vector2 _wantedReferenceResolution;
    private static Camera? _wantedCanvasCamera;

    /// <summary>
    /// Clears listeners and canvases as well as values, since static state would otherwise carry
    /// over past the reset.
    /// </summary>
    static UICanvas() => RunState.OnReset(() =>
    {
        onOrientationChange.RemoveAllListeners();
        onResolutionChange.RemoveAllListeners();
        _listCanvas.Clear();
        (_isLandscape, _screenChangeVarsInitialized, _lastOrientation) = (true, false, ScreenOrientation.AutoRotation);
        (_lastResolution, _lastSafeArea, _wantedReferenceResolution, _wantedCanvasCamera) = (default, default, default, null);
    });

    public static bool _isLandscape { get; set; } = true;

    public static Vector2 GetReferenceResolution() => _wantedReferenceResolution;

    /// <summary>Of the first registered canvas; zero while there is none.</summary>
    public static Vector2 CanvasSize() => _listCanvas is [var first, ..] ? first.RectTransform.Size : Vector2.Zero;

    public static Vector2 SafeAreaSize() =>
        _listCanvas.Find(canvas => canvas._safeAreaTransform is not null)?._safeAreaTransform?.Size ?? CanvasSize();

    public static void SetAllCanvasCamera(Camera? cam)
    {
        if (cam == _wantedCanvasCamera)
            return;

        // Stored before the loop because UpdateCanvasCamera reads it. Null leaves the canvases as
        // they are.
        _wantedCanvasCamera = cam;
        _listCanvas.ForEach(canvas => canvas.UpdateCanvasCamera());
    }

    public static void SetAllReferenceResolutions(Vector2 newReferenceResolution)
    {
        if (newReferenceResolution == _wantedReferenceResolution)
            return;

        _wantedReferenceResolution = newReferenceResolution;
        _listCanvas.ForEach(canvas => canvas.UpdateReferenceResolution());
    }

    public static void ResolutionChanged()
    {
        // Shares _lastResolution with WatchScreen, so a size already stored there on a turn of the
        // device raises no event here.
        if (Screen.Size == _lastResolution)
            return;

        (_lastResolution, _isLandscape) = (Screen.Size, Screen.Width > Screen.Height);
        onResolutionChange.Invoke();
    }

    private static void WatchScreen()
    {
        // Handled before the safe area because ApplySafeArea reads _isLandscape to choose which
        // edges to follow.
        if (Screen.Orientation != _lastOrientation)
        {
            (_lastOrientation, _lastResolution) = (Screen.Orientation, Screen.Size);
            _isLandscape = _lastOrientation == ScreenOrientation.Landscape;
            onOrientationChange.Invoke();
        }

        if (Screen.SafeArea != _lastSafeArea)
        {
            _lastSafeArea = Screen.SafeArea;
            _listCanvas.ForEach(static canvas => canvas.ApplySafeArea());
        }
    }
}
