/*
 * Connects the button on its object to UIManager, which is given the template's name.
 */
using Zenfo.UI;

namespace Noren.LiveOps.Popups;

/// <summary>Makes the button on its object open a popup.</summary>
public sealed class UIPopupButtonOpen : Component
{
    [Designer] public Template UIPopupTemplate = null!;

    private Button? _button;

    /// <summary>
    /// Passes no parameter, so a popup that requires one, such as UIInfoPopup, closes itself again.
    /// </summary>
    public void OnOpenPopup() => UIManager.ShowPopup(UIPopupTemplate.Name, null);

    protected override void OnCreated()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnOpenPopup);
    }

    protected override void OnDestroyed() => _button?.OnClick.RemoveAllListeners();
}
