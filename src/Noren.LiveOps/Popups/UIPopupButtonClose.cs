using Noren.UI.Popups;

namespace Noren.LiveOps.Popups;

/// <summary>Makes the button on its object close the popup that it sits in.</summary>
public sealed class UIPopupButtonClose : Component
{
    protected override void OnStart()
    {
        if (GetComponentInParent<UIPopup>() is { } popup)
            SceneObject.Require<Button>().OnClick.AddListener(popup.OnCloseClick);
    }

    protected override void OnDestroyed() => GetComponent<Button>()?.OnClick.RemoveAllListeners();
}
