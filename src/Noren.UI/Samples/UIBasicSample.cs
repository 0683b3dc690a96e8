using Noren.UI.Alerts;
using Noren.UI.Loading;
using Noren.UI.Popups;
using Noren.UI.Views;
using Zenfo.UI;

namespace Noren.UI.Samples;

/// <summary>Button handlers that show how the facade is called.</summary>
public sealed class UIBasicSample : Component
{
    public void OnOpenPopupClick()
    {
        Log.Info("Click open popup");
        UIManager.ShowPopup(nameof(UIPopupName.MessageBox));
    }

    public void OnShowLoadingClick()
    {
        Log.Info("Click Show Loading");
        UIManager.ShowLoading(2, LoadingType.Visible);
    }

    public void OnShowAlertClick()
    {
        Log.Info("Click Show Alert");
        UIManager.ShowAlertMessage("Fire in the hole!", AlertType.Error);
    }
}

/// <summary>A popup that asks before it closes.</summary>
public sealed class UISamplePopup : UIPopup
{
    public void OnHidePopupClick() =>
        UIManager.ShowMessage("Confirm", "Are you sure to buy this item?", UIMessageBox.MessageBoxType.OK_Cancel, answer =>
        {
            if (answer == UIMessageBox.MessageBoxAction.Accept)
                Hide();
            return true;
        });

    public void OnCancelClick() => Hide();
}

/// <summary>A view needs no code of its own.</summary>
public sealed class UISampleView : UIView;
