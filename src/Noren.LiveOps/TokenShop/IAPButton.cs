using Noren.Analytics;
using Noren.LiveOps.Popups;
using RuraDe.IAP;
using Zenfo.UI;

namespace Noren.LiveOps.TokenShop;

/// <summary>Starts the purchase of a product for tokens, after asking if it is set to.</summary>
public sealed class IAPButton : Component
{
    [Designer] internal QvToggle _tglPurchase = null!;
    [Designer] internal QvToggle? _tglInprogress;
    [Designer] internal bool _confirmPurchase;

    private ConfigIAPRecord _iapRecord = null!;
    private bool _useToken;

    public void Setup(ConfigIAPRecord iapRecord, bool useToken)
    {
        (_iapRecord, _useToken) = (iapRecord, useToken);
        Refresh();
    }

    public void Refresh() => _tglPurchase.Show();

    public void OnPurchaseClick() => WaitConfirmPurchase().Forget();

    public async Task WaitConfirmPurchase()
    {
        if (!_confirmPurchase || await Ask())
            WaitStartPurchase().Forget();
    }

    public string GetMessageConfirmPurchase(bool useToken)
    {
        var (name, price, token) = useToken
            ? (_iapRecord.Name, _iapRecord.TokenPrice, _iapRecord.TokenName)
            : (_iapRecord.Name, _iapRecord.NativeTokenPrice, _iapRecord.NativeTokenName);
        return useToken
            ? $"Confirm purchase of <color=#C9741F>{name}</color> for <color=yellow>{price} {token}</color>??"
            : $"Confirm purchase of <color=#C9741F>{name}</color> for <color=yellow>${price} {token}</color>??";
    }

    public async Task WaitStartPurchase()
    {
        AnalyticsManager.LogIAPClick(_iapRecord.ProductId, _iapRecord.NativeTokenPrice);
        await IAPManager.Instance.Purchase(_iapRecord.ProductId, _useToken ? _iapRecord.TokenName : _iapRecord.NativeTokenName);
    }

    private async Task<bool> Ask()
    {
        var isAccepted = false;
        await UIManager.ShowPopupWaitToHide(PopupName.MessageBox, new UIMessageBox2.Param
        {
            Type = UIMessageBox2.MessageBoxType.OK_Cancel,
            MessageTitle = "Confirm purchase",
            MessageBody = GetMessageConfirmPurchase(_useToken),
            Callback = answer => isAccepted = answer,
        });
        return isAccepted;
    }
}
