namespace Noren.Engine.Widgets;

/// <summary>A control that can be locked, and that gives way under the pointer.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float SettleSeconds = 0.6f;

    private bool _isPressed;
    private bool _isHovered;
    private (float From, float To, double Since) _depth;

    [field: Designer]
    public bool Interactable { get; set; } = true;

    /// <summary>How small it is drawn while held down. Its transform is left alone, so tweens and hit tests are not disturbed.</summary>
    [field: Designer]
    public float PressedScale { get; set; } = 1;

    /// <summary>Colours everything on it while it is not interactable.</summary>
    [field: Designer]
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Whether it would answer now: shown, interactable, and not locked by a group.</summary>
    public bool CanInteract => Interactable && IsActiveAndEnabled && CanvasGroup.Over(Transform).Interactable;

    // A damped spring, worked out from the clock so that an idle control needs no frame hook.
    private float Depth => (float)(Time.Unscaled - _depth.Since) is < SettleSeconds and var seconds
        ? _depth.To + ((_depth.From - _depth.To) * MathF.Exp(-14 * seconds) * MathF.Cos(24 * seconds))
        : _depth.To;

    public virtual void OnPointerDown(PointerEvent pointer) => Feel(CanInteract, CanInteract);

    public virtual void OnPointerUp(PointerEvent pointer) => Feel(false, _isHovered);

    public void OnPointerEnter(PointerEvent pointer) => Feel(_isPressed, CanInteract);

    public void OnPointerExit(PointerEvent pointer) => Feel(_isPressed, false);

    internal void ApplyFeedback(ref Matrix3x2 toScreen, ref Color tint)
    {
        if (!Interactable)
            tint *= DisabledTint;
        if (PressedScale != 1 && Depth is not 0 and var depth)
            toScreen = Matrix3x2.CreateScale(1 + ((PressedScale - 1) * depth), RectTransform.WorldRect.Center) * toScreen;
    }

    protected override void OnDisabled() => Feel(false, false);

    private void Feel(bool pressed, bool hovered)
    {
        (_isPressed, _isHovered) = (pressed, hovered);
        _depth = (Depth, !hovered ? 0 : pressed ? 1 : -0.4f, Time.Unscaled);
    }
}
