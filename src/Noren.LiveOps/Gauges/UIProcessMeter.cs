namespace Noren.LiveOps.Gauges;

/// <summary>A filled image with the share that it shows written on it.</summary>
public sealed class UIProcessMeter : Component
{
    // Without it, 53 of 100 comes out a hair under 53 and would be rounded down to 52%.
    private const float RoundingSlack = 1e-4f;

    [Designer] internal TextType _textType = TextType.Percent;
    [Designer] internal Image _imgMeter = null!;
    [Designer] internal Label? _labelMeter;

    private bool _initiated;

    public enum TextType
    {
        Origin,
        Percent,
    }

    public float MinValue { get; private set; }

    public float MaxValue { get; private set; }

    public float CurValue => float.Lerp(MinValue, MaxValue, _imgMeter.FillAmount);

    /// <summary>The first call only sets the range; later ones also empty the meter.</summary>
    public void Init(float minValue, float maxValue)
    {
        (MinValue, MaxValue) = (minValue, maxValue);
        Setup(minValue);
        _initiated = true;
    }

    public void Setup(float processValue)
    {
        if (!_initiated)
            return;

        var rate = MaxValue == MinValue ? 0 : (processValue - MinValue) / (MaxValue - MinValue);
        SetupProcess(rate);
        SetupText(rate);
    }

    public void Setup(float processRate, string processRateText)
    {
        SetupProcess(processRate);
        _labelMeter?.Text = processRateText;
    }

    public void SetupProcess(float processRate) => _imgMeter?.FillAmount = processRate;

    public void SetupText(float processRate)
    {
        if (_labelMeter is null)
            return;

        if (!Enum.IsDefined(_textType))
            Log.Error($"other type {_textType}");
        if (_textType == TextType.Percent)
            _labelMeter.Write($"{MathF.Floor((processRate * 100) + RoundingSlack)}%");
        else
            _labelMeter.Write($"{processRate}");
    }
}
