namespace Noren.Game.Combat;

/// <summary>A bar in the world that shrinks towards its left end. It stays hidden until it is given a value.</summary>
public sealed class HorizontalSliderController : Component
{
    [Designer] internal Transform _bar = null!;
    [Designer] internal Transform _background = null!;

    private float _barWidth;
    private float _initialScaleX;
    private Vector2 _initialLocalPosition;

    public void Initialize()
    {
        Show(false);
        Measure();
    }

    /// <summary>A value of 0 or less refills the bar, ready for its next use.</summary>
    public void SetValue(float current, float max)
    {
        if (max <= 0)
        {
            Show(false);
            return;
        }

        if (current > 0)
            Show(true);
        var ratio = current > 0 ? Maths.Clamp01(current / max) : 1;
        _bar.LocalScale = _bar.LocalScale with { X = ratio * _initialScaleX };
        _bar.LocalPosition = _initialLocalPosition - new Vector2((1 - ratio) * _barWidth * 0.5f, 0);
    }

    public void TestSetValue(float current, float max)
    {
        Measure();
        SetValue(current, max);
    }

    private void Measure()
    {
        _initialScaleX = _bar.LocalScale.X;
        _initialLocalPosition = _bar.LocalPosition;
        _barWidth = (_bar.GetComponent<SpriteRenderer>()?.Sprite?.Size.X ?? 0) * _initialScaleX;
    }

    private void Show(bool visible)
    {
        _bar.SceneObject.SetActive(visible);
        _background.SceneObject.SetActive(visible);
    }
}
