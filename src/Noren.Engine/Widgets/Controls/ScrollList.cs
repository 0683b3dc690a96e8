namespace Noren.Engine.Widgets;

/// <summary>Slides its content by wheel and drag, with inertia and a little give at the ends. Its own rectangle is the window.</summary>
public sealed class ScrollList : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float Friction = 4;
    private const float SpringRate = 16;
    private const float Give = 0.35f;
    private const float WheelStep = 110;
    private const float RestSpeed = 2;

    private bool _isDragged;
    private float _grip;
    private float _offsetLastFrame;
    private float _wheelLeft;

    /// <summary>A child anchored, and with its pivot, at the top or at the left.</summary>
    [field: Designer]
    public RectTransform Content { get; set; } = null!;

    [field: Designer]
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Raised with the normalised position.</summary>
    [field: Designer]
    public DesignerEvent<float> OnValueChanged { get; } = new();

    public float Velocity { get; set; }

    /// <summary>Whether the content is held, or still glides from a drag or the wheel.</summary>
    public bool IsMoving => _isDragged || Velocity != 0 || _wheelLeft != 0;

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set
        {
            if (value == Offset)
                return;

            var position = Content.AnchoredPosition;
            Content.AnchoredPosition = Axis == Axis.Vertical ? position with { Y = value } : position with { X = -value };
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    public float MaxOffset => MathF.Max(0, (Content.Size - RectTransform.Size)[(int)Axis]);

    /// <summary>0 at the start of the list and 1 at its end. Writing also stops any movement.</summary>
    public float NormalizedPosition
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set => (Velocity, _wheelLeft, Offset) = (0, 0, Maths.Clamp01(value) * MaxOffset);
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (_isDragged, _grip, _offsetLastFrame, _wheelLeft, Velocity) = (true, Offset - Reach(pointer.PressPosition), Offset, 0, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = _grip + Reach(pointer.Position);
        Offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, Give);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnScroll(PointerEvent pointer) =>
        (Velocity, _wheelLeft) = (0, Math.Clamp(Offset + _wheelLeft - (pointer.Scroll * WheelStep), 0, MaxOffset) - Offset);

    protected override void OnDisabled() => (_isDragged, _wheelLeft, Velocity) = (false, 0, 0);

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (!_isDragged)
            Glide(seconds);
        else if (seconds > 0)
            Velocity = Maths.Lerp(Velocity, (Offset - _offsetLastFrame) / seconds, seconds * 20);
        _offsetLastFrame = Offset;
    }

    private void Glide(float seconds)
    {
        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        var wheel = MathF.Abs(_wheelLeft) < 0.5f ? _wheelLeft : _wheelLeft * pull;
        _wheelLeft -= wheel;

        var offset = Offset + wheel + (Velocity * seconds);
        var beyond = offset - Math.Clamp(offset, 0, MaxOffset);
        Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Exp(-(beyond == 0 ? Friction : 2 * SpringRate) * seconds);
        Offset = offset - (MathF.Abs(beyond) < 0.5f ? beyond : beyond * pull);
    }

    private float Reach(Vector2 screenPoint) => RectUtility.ScreenToLocal(RectTransform, screenPoint, out var local) ? Forward(local) : 0;

    private float Forward(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : -vector.X;
}
