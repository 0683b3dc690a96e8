/*
 * Fades a canvas group in and out over the scene and keeps one background visible inside it. Show
 * picks and installs a background before fading in; Hide fades out and ends in Deactivate, which
 * switches the object off. IsShowing turns repeated calls into no-ops, and _tweener holds the one
 * running fade, which is killed before another starts.
 */
namespace Tavro.Utils;

/// <summary>The picture and progress bar that cover the screen during a scene change.</summary>
public sealed class TavroOverlayLoading : Component
{
    [Designer] internal CanvasGroup _canvasGroup = null!;
    [Designer] internal RectTransform _bgContainer = null!;
    [Designer] internal Slider _sliderLoad = null!;
    [Designer] internal Label _txtPercent = null!;
    [Designer] internal float _tweenDuration = 0.2f;
    [Designer] internal TavroOverlayLoadingBackground _defaultBackgorund = null!;
    [Designer] internal List<TavroOverlayLoadingBackground> _lstRandomizedBackgrounds = [];

    private TavroOverlayLoadingBackground? _curBackground;
    private Tween? _tweener;

    public bool IsShowing { get; private set; }

    /// <summary>A background that is passed in becomes the overlay's, and is destroyed when it hides.</summary>
    public void Show(bool instant, TavroOverlayLoadingBackground? bg = null)
    {
        if (IsShowing)
            return;

        IsShowing = true;
        // A fade out still running would end in Deactivate and switch off the overlay that is
        // being shown.
        _tweener?.Kill();
        // With no argument and an empty list, the current background stays.
        if ((bg ?? RandomBackground()) is { } background)
            Use(background);

        SceneObject.SetActive(true);
        _canvasGroup.Alpha = instant ? 1 : 0;
        if (!instant)
            _tweener = _canvasGroup.TweenFade(1, _tweenDuration);
    }

    public void Hide(bool instant)
    {
        if (!IsShowing)
            return;

        IsShowing = false;
        _tweener?.Kill();
        if (instant)
            Deactivate();
        else
            _tweener = _canvasGroup.TweenFade(0, _tweenDuration).OnComplete(Deactivate);
    }

    public void SetPercent(int percent)
    {
        // The slider runs from 0 to 1, so 45 percent becomes 0.45.
        _sliderLoad.Value = percent / 100f;
        _txtPercent.Write($"{percent}%");
        EnableSlider(true);
    }

    /// <summary>Rounds up, but not for the dust that makes 0.9 times 0.1 a little more than 0.09.</summary>
    public void SetPercent(float value) => SetPercent((int)MathF.Ceiling((value * 100) - 1e-4f));

    public void EnableSlider(bool value) => _sliderLoad.SetActive(value);

    public TavroOverlayLoadingBackground? RandomBackground() =>
        _lstRandomizedBackgrounds is { Count: > 0 } backgrounds ? Chance.Pick(backgrounds) : null;

    protected override void OnDisabled() => _tweener?.Kill();

    private void Deactivate()
    {
        SceneObject.SetActive(false);
        // Switching to the default is what destroys a passed-in background, because Use destroys a
        // predecessor that is not the overlay's own.
        if (_curBackground is not null && !IsOwn(_curBackground))
            Use(_defaultBackgorund);
    }

    private void Use(TavroOverlayLoadingBackground background)
    {
        // A background already in the container keeps its placement; one from elsewhere is moved
        // in, straightened and stretched.
        if (background.Transform.Parent != _bgContainer)
        {
            background.Transform.SetParent(_bgContainer, keepWorldPose: false);
            background.Transform.LocalRotation = 0;
            background.RTrans.FullScreen();
        }

        // Before the first use nothing is current, so the default counts as the one to hide.
        var previous = _curBackground ?? _defaultBackgorund;
        // Hiding comes before showing, so that reusing the same background leaves it visible.
        previous.Hide();
        if (previous != background && !IsOwn(previous))
            previous.SceneObject.Destroy();

        _curBackground = background;
        background.Show();
    }

    private bool IsOwn(TavroOverlayLoadingBackground background) =>
        background == _defaultBackgorund || _lstRandomizedBackgrounds.Contains(background);
}
