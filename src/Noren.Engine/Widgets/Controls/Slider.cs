namespace Noren.Engine.Widgets;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    [Designer] private float _value;

    [field: Designer]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(_value);
        }
    }

    [field: Designer]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(_value);
        }
    } = 1;

    [field: Designer]
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched across its parent as far as the value, or filled that far if it is a filled image.</summary>
    [field: Designer]
    public Image? Fill { get; set; }

    /// <summary>Moved across its parent.</summary>
    [field: Designer]
    public RectTransform? Handle { get; set; }

    [field: Designer]
    public DesignerEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value)
    {
        value = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(MaxValue, value));
        _value = WholeNumbers ? MathF.Round(value) : value;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill?.RectTransform)?.Parent as RectTransform ?? RectTransform;
        if (CanInteract && RectUtility.ScreenToLocal(track, pointer.Position, out var local))
            NormalizedValue = Maths.InverseLerp(track.Rect.X, track.Rect.Right, local.X);
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue()
    {
        var share = NormalizedValue;
        if (Fill is { Type: ImageType.Filled })
            Fill.FillAmount = share;
        else if (Fill is not null)
            Stretch(Fill, share);

        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    // A sliced fill starts as a dot: any narrower and its round ends would poke out of the track.
    private static void Stretch(Image fill, float share)
    {
        var rect = fill.RectTransform;
        var dot = fill.Type == ImageType.Sliced && share > 0 ? rect.Size.Y : 0;
        rect.AnchorMax = new Vector2(share, 1);
        rect.OffsetMax = rect.OffsetMax with { X = dot * (1 - share) };
    }
}
