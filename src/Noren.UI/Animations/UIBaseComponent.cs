/*
 * Keeps a start value for position, rotation, scale and alpha, and writes them back on request.
 * OnCreated captures them from the live element, the Update methods capture them again, and the
 * Reset methods restore them. UIAnimator reaches the same resets through IRestPose when a channel
 * is not going to move.
 */
namespace Noren.UI.Animations;

/// <summary>An animated element. It remembers the pose in which it was created and can return to it.</summary>
public class UIBaseComponent : Component, IRestPose
{
    /// <summary>
    /// The base OnCreated overwrites these four values with those of the live element.
    /// </summary>
    [Designer] public Vector2 StartPosition;
    [Designer] public float StartRotation;
    [Designer] public Vector2 StartScale = Vector2.One;
    [Designer] public float StartAlpha = 1;

    public int OrderInParent
    {
        get => Transform.SiblingIndex;
        set => Transform.SiblingIndex = value;
    }

    RectTransform IRestPose.Rectangle => RectTransform;

    public virtual void ResetToStartValues()
    {
        // The element also takes input again, if it has a canvas group.
        ResetCanvasGroup(true, true);
        ResetPosition();
        ResetRotation();
        ResetScale();
        ResetAlpha();
    }

    public virtual void ResetPosition() => RectTransform.AnchoredPosition = StartPosition;

    public virtual void ResetRotation() => Transform.LocalRotation = StartRotation;

    public virtual void ResetScale() => Transform.LocalScale = StartScale;

    /// <summary>
    /// Without a canvas group there is no alpha to restore, and UpdateStartAlpha then records 1.
    /// </summary>
    public virtual void ResetAlpha() => GetComponent<CanvasGroup>()?.Alpha = StartAlpha;

    /// <summary>
    /// Call this only while the element is at rest. A pose captured halfway through an animation
    /// becomes the one that every later reset returns to.
    /// </summary>
    public virtual void UpdateStartValues()
    {
        UpdateStartPosition();
        UpdateStartRotation();
        UpdateStartScale();
        UpdateStartAlpha();
    }

    public virtual void UpdateStartPosition() => StartPosition = RectTransform.AnchoredPosition;

    public virtual void UpdateStartRotation() => StartRotation = Transform.LocalRotation;

    public virtual void UpdateStartScale() => StartScale = Transform.LocalScale;

    public virtual void UpdateStartAlpha() => StartAlpha = GetComponent<CanvasGroup>()?.Alpha ?? 1;

    /// <summary>Says whether the element has dealt with a request to go back.</summary>
    public virtual bool OnBackClick()
    {
        // This version claims every request; an override can return false to pass it on.
        Log.Info("OnBackClick " + SceneObject.Name);
        return true;
    }

    public void ResetCanvasGroup(bool interactable, bool blocksRaycasts) =>
        UIAnimator.ResetCanvasGroup(RectTransform, interactable, blocksRaycasts);

    public void BringForward() => OrderInParent++;

    public void BringBackward() => OrderInParent--;

    public void MoveToTop() => Transform.SetAsLastSibling();

    public void MoveToBack() => Transform.SetAsFirstSibling();

    /// <summary>
    /// An override that leaves out the base call leaves the start values uncaptured, and resets
    /// then use whatever the fields hold.
    /// </summary>
    protected override void OnCreated() => UpdateStartValues();
}
