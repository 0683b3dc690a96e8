namespace Noren.LiveOps.Gauges;

/// <summary>A bar that glides to its value. It runs on a finer scale than the caller's, so that whole steps glide too.</summary>
public sealed class UISlider : Component
{
    [Designer] internal Slider _slider = null!;

    /// <summary>The seconds that a glide takes.</summary>
    [Designer] internal float _sliderSpeed = 0.8f;
    [Designer] internal float _smoothLevel = 10;

    private Tween? _glide;

    public Slider Slider => _slider;

    public float SmoothLevel => _smoothLevel;

    public float SliderValue => _slider.Value / _smoothLevel;

    public void Setup(float minValue, float maxValue)
    {
        _glide?.Kill();
        (_slider.MinValue, _slider.MaxValue) = (_smoothLevel * minValue, _smoothLevel * maxValue);
        _slider.Value = minValue;
    }

    public void SetValue(float value, bool smooth)
    {
        _glide?.Kill();
        var target = _smoothLevel * MathF.Min(value, _slider.MaxValue);
        if (smooth)
            _glide = Tween.Value(_slider.Value, target, _sliderSpeed, step => _slider.Value = step).WithTarget(_slider);
        else
            _slider.Value = target;
    }
}
