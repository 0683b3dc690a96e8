using Noren.UI.Popups;

namespace Noren.LiveOps.Popups;

/// <summary>Makes the image on its object the dimmed backdrop of the popup that it sits in.</summary>
public sealed class UIPopupOverlay : Component
{
    protected override void OnStart()
    {
        var image = SceneObject.Require<Image>();
        GetComponentInParent<UIPopup>()?.Overlay.RectTransform = image.RectTransform;
        image.Color = new Color(0, 0, 0, 0.5f);
    }
}
