using System.Globalization;
using Noren.Analytics;
using Noren.LiveOps.Wallet;
using Noren.UI.Alerts;
using Noren.UI.Loading;
using RuraDe.Network;
using Zenfo.UI;

namespace RuraDe.IAP;

/// <summary>Buys products for tokens: the back end makes an order, the wallet pays it, and the claim grants the reward.</summary>
public sealed partial class IAPManager : ManualSingletonMono<IAPManager>
{
    public bool IsPurchasing;
    public Action<string>? OnPrePurchase;

    /// <summary>The product id and the reward text.</summary>
    public Action<string, string>? OnPurchaseSuccess;

    /// <summary>The product id and the error text.</summary>
    public Action<string, string>? OnPurchaseError;

    /// <summary>The product whose payment is with the wallet.</summary>
    [Designer] internal string _inProcessProductId = "";

    /// <summary>Ends when the wallet has been asked. The claim follows if the player pays.</summary>
    public async Task Purchase(string productId, string currency)
    {
        var response = await APIManagerWrapper.CallAzureHost<IAPPreOrderAPI.Response>(new IAPPreOrderAPI(productId, currency));
        if (response is not { Failed: false, Order: { reference: { Length: > 0 } reference } order })
        {
            var error = response.Failed ? response.Error : "No order";
            UIManager.ShowAlertMessage($"pre purchased {productId} failed! {error}", AlertType.Error);
        }
        else if (Services.Find<IHostWallet>() is null)
        {
            await ClaimWithoutWallet(reference);
        }
        else
        {
            _inProcessProductId = productId;
            var amount = PlainDecimal(order.token_amount);
            WorldAppManager.Instance.RequestPayment(reference, order.symbol ?? "", amount, order.description ?? "");
        }
    }

    public async Task ClaimOrder(string? orderId)
    {
        Log.Info("[IAPManager] ClaimOrder orderId:" + orderId);
        var request = new IAPClaimOrderRequest(orderId);
        var response = await APIManagerWrapper.CallAzureHost<IAPClaimOrderRequest.Response>(request, showLoading: true);
        if (response.Failed)
        {
            UIManager.ShowAlertMessage(response.Error, AlertType.Error);
            return;
        }

        var productId = response.ProductId;
        Log.Info($"[IAPManager] SUCCESS ClaimOrder orderId:{orderId}: {productId}!");
        UIManager.ShowAlertMessage($"Claim order {productId} success!", AlertType.Normal);
        _inProcessProductId = "";
        if (response.Order is not null)
            _lstClaimeds.Add(response.Order);
        Refresh(GetLstPaidOrders(response.LstOrders, response.LstClaimedOrders), _lstClaimeds);
        OnPurchaseSuccess?.Invoke(productId, response.Rewards);

        if (ConfigManager.IAPConfig.GetByProductId(productId) is { } product)
        {
            var rewards = response.Rewards.Length > 0 ? response.Rewards : product.Reward;
            AnalyticsManager.LogIAPSuccess((decimal)product.NativeTokenPrice, product, rewards, isFirstTime: false);
        }
    }

    // No exponent: the general form would write a small price as "1E-05".
    private static string PlainDecimal(double amount) => amount.ToString("0.##################", CultureInfo.InvariantCulture);

    // For development outside the host. Only a back end in test mode grants an order that nobody has paid.
    private async Task ClaimWithoutWallet(string reference)
    {
        UIManager.ShowLoading(0, LoadingType.Visible);
        await Wait.Milliseconds(2000);
        ClaimOrder(reference).Forget();
    }
}
