using Noren.UI.Popups;
using RuraDe.Network;

namespace Noren.LiveOps.Popups;

/// <summary>Offers to log in again after a failure.</summary>
public sealed class UIReloadPopup : UIPopup
{
    public void OnReloadClick()
    {
        UILogin.Instance.OnRetryClick();

        // A typed login needs the screen back; any other runs on behind this popup.
        if (AzureNetwork.CustomLogin)
            OnCloseClick();
    }

    /// <summary>There is nothing to go back to, so the press is swallowed.</summary>
    public override bool OnBackClick() => true;

    public sealed class Param
    {
        public string? ErrorMessage { get; init; }
    }
}
