/*
 * Keeps a rectangle's rest pose (position, rotation, scale and alpha) so that it can be put back
 * after animations have changed it. Init comes first: it looks up the components that Enable and
 * Disable switch, records the pose and leaves the canvas off. The Start fields are the shared
 * state, written by the Update methods and read back by the Reset ones. Init, Enable and Disable
 * do nothing while RectTransform is null.
 */
namespace Noren.UI.Animations;

/// <summary>A rectangle of a popup, with its rest pose and the way it is switched on and off.</summary>
public class UIContainer : IRestPose
{
    public Canvas? Canvas;
    public CanvasGroup? CanvasGroup;
    public bool DisableCanvas = true;
    public bool DisableObject = true;
    public bool DisableGraphicRaycaster = true;
    public bool Enabled = true;
    public GraphicRaycaster? GraphicRaycaster;
    public RectTransform? RectTransform;
    public float StartAlpha = 1;
    public Vector2 StartPosition;
    public float StartRotation;
    public Vector2 StartScale = Vector2.One;

    RectTransform? IRestPose.Rectangle => RectTransform;

    public virtual void Disable()
    {
        if (RectTransform is null)
            return;

        if (DisableObject)
            RectTransform.SetActive(false);
        // A canvas that stays on keeps its raycaster too: DisableGraphicRaycaster counts only
        // while DisableCanvas is true.
        if (!DisableCanvas)
            return;

        Canvas?.Enabled = false;
        if (DisableGraphicRaycaster)
            GraphicRaycaster?.Enabled = false;
    }

    public virtual void Enable()
    {
        // Enabled blocks only switching on. Disable ignores it, so Init can still switch off a
        // container that is not enabled.
        if (!Enabled || RectTransform is null)
            return;

        RectTransform.SetActive(true);
        Canvas?.Enabled = true;
        GraphicRaycaster?.Enabled = true;
    }

    public virtual void Init()
    {
        if (RectTransform is not { } rect)
            return;

        (Canvas, GraphicRaycaster) = (rect.GetComponent<Canvas>(), rect.GetComponent<GraphicRaycaster>());
        CanvasGroup = rect.GetComponent<CanvasGroup>();
        if (!Enabled)
        {
            Disable();
            return;
        }

        // The object itself stays active here, whatever DisableObject says; only drawing and input
        // go off.
        UpdateStartValues();
        Canvas?.Enabled = false;
        GraphicRaycaster?.Enabled = false;
    }

    public virtual void ResetAlpha() => RectTransform?.GetComponent<CanvasGroup>()?.Alpha = StartAlpha;

    public virtual void ResetPosition() => RectTransform?.AnchoredPosition = StartPosition;

    public virtual void ResetRotation() => RectTransform?.LocalRotation = StartRotation;

    public virtual void ResetScale() => RectTransform?.LocalScale = StartScale;

    public virtual void ResetToStartValues()
    {
        UIAnimator.ResetCanvasGroup(RectTransform, true, true);
        ResetAlpha();
        ResetScale();
        ResetRotation();
        ResetPosition();
    }

    /// <summary>
    /// A rectangle without a canvas group counts as opaque, 1. Without a rectangle the old value
    /// stays.
    /// </summary>
    public virtual void UpdateStartAlpha() =>
        StartAlpha = RectTransform is { } rect ? rect.GetComponent<CanvasGroup>()?.Alpha ?? 1 : StartAlpha;

    public virtual void UpdateStartPosition() => StartPosition = RectTransform?.AnchoredPosition ?? StartPosition;

    public virtual void UpdateStartRotation() => StartRotation = RectTransform?.LocalRotation ?? StartRotation;

    public virtual void UpdateStartScale() => StartScale = RectTransform?.LocalScale ?? StartScale;

    public virtual void UpdateStartValues()
    {
        UpdateStartAlpha();
        UpdateStartScale();
        UpdateStartRotation();
        UpdateStartPosition();
    }

    /// <summary>
    /// Restores the four switches only; the pose and the component references stay.
    /// </summary>
    public void Reset() => DisableCanvas = DisableObject = DisableGraphicRaycaster = Enabled = true;

    public void FullScreen(bool resetScale) => RectTransform?.FullScreen(resetScale);
}
