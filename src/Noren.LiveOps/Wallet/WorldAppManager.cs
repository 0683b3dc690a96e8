/*
 * Takes a payment from request to claimed order. SetupServerConfig must supply the address before
 * RequestPayment, which passes the request to the host wallet and starts a poll. The poll asks the
 * wallet for a finished payment about once a second and hands it to OnPurchaseSuccess. That method
 * reports the transaction to the back end and, only if this succeeds, has IAPManager claim the
 * order.
 */
using Noren.LiveOps.Network;
using Noren.LiveOps.Wallet;
using Noren.UI.Alerts;
using RuraDe.IAP;
using RuraDe.Network;
using Zenfo.UI;

namespace RuraDe;

/// <summary>The game's side of the host wallet: it asks for a payment, reports the transaction and has the order claimed.</summary>
public sealed class WorldAppManager : ManualSingletonMono<WorldAppManager>
{
    private readonly WorldAppUserDataModel _userData = new();
    /// <summary>
    /// Empty until SetupServerConfig runs, and RequestPayment refuses to go on while it is.
    /// </summary>
    private string _paymendAddress = "";
    private Routine? _getOrderDataRoutine;

    public WorldAppUserDataModel UserData => _userData;

    public void Init() => Log.Info("WorldAppManager Init");

    public void SetupServerConfig(WorldAppConfig worldAppConfig) => _paymendAddress = worldAppConfig.PaymentAddress;

    public void RequestPayment(string reference, string tokenSymbol, string tokenAmount, string description)
    {
        if (string.IsNullOrEmpty(_paymendAddress))
        {
            Log.Error("Payment address is not set.");
            return;
        }

        Log.Info($"Request payment: {reference}, tokenSymbol: {tokenSymbol}, tokenAmount: {tokenAmount}, "
            + $"toAddress: {_paymendAddress}, description: {description}");
        Services.Find<IHostWallet>()?.RequestPayment(new(reference, tokenSymbol, tokenAmount, _paymendAddress, description));

        // One poll serves every order, however many are open.
        _getOrderDataRoutine?.Stop();
        // Polling begins with the first request, so a payment is not looked for before then.
        _getOrderDataRoutine = StartRoutine(PollOrderData());
    }

    public void GetOrderDataFromJS()
    {
        // Takes at most one payment a call, so three that finish together need three polls. The
        // task is not awaited, which lets the poll go on while an order is being claimed.
        if (Services.Find<IHostWallet>()?.TakeCompletedPayment() is { } payment)
            OnPurchaseSuccess(payment.reference, payment).Forget();
    }

    public async Task OnPurchaseSuccess(string reference, FinalPayloadModel finalPayloadModel)
    {
        // Disposed on every way out, so the overlay also goes away after a failed update or an
        // exception.
        using var overlay = LoadingScope.Show();
        await Wait.Milliseconds(1000);

        var request = new IAPWorldAppUpdateOrderInfoAPI(reference, finalPayloadModel.transaction_id);
        var response = await APIManagerWrapper.CallAzureHost<IAPWorldAppUpdateOrderInfoAPI.Response>(request);
        // Stops before the claim, so an order is claimed only after the back end has accepted its
        // transaction.
        if (response.Failed)
        {
            UIManager.ShowAlertMessage("iap update info failed!", AlertType.Error);
            return;
        }

        UIManager.ShowAlertMessage("Update payment info success!", AlertType.Normal);
        Log.Info($"Update payment info success: {finalPayloadModel.reference}, {finalPayloadModel.transaction_id}");
        await Wait.Milliseconds(2000);
        // The overlay stays up until the claim ends, as this is awaited inside its scope.
        await IAPManager.Instance.ClaimOrder(finalPayloadModel.reference);
    }

    public void OnCreatePayment(string jsonPayload) => Log.Info("CreatePayment called with payload: " + jsonPayload);

    public void OnDebugLog(string message)
    {
        Log.Info("Debug Log: " + message);
        UIManager.ShowAlertMessage(message, AlertType.Error);
    }

    public void PingNextJS() => Log.Info("Ping Next.js called");

    public void TestPurchase() => IAPManager.Instance.Purchase("GemPack1", nameof(IAPCurrency.WLD)).Forget();

    /// <summary>The wallet shares no user data, so there is nothing to fetch.</summary>
    public void GetUserDataFromJS()
    {
    }

    /// <summary>The wallet takes no analytics events, so none is forwarded.</summary>
    public void LogAnalyticsEvent(string eventName, string jsonData)
    {
    }

    private IEnumerator<Wait> PollOrderData()
    {
        // Has no end of its own; RequestPayment stops it when it starts the next one. The check
        // comes before the wait, so a new poll looks at once.
        while (true)
        {
            GetOrderDataFromJS();
            yield return Wait.Seconds(1);
        }
    }
}
