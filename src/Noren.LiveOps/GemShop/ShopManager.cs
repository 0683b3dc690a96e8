/*
 * Runs the gem purchases that the shop's tiles and popups start. Spending and buying first compare
 * the price with the balance held locally, which saves a pointless call, and then ask the back end
 * through Send. Send turns a failed answer into null, so each operation reports success simply by
 * having an answer. Rewards are shown only after that.
 */
using Noren.LiveOps.GemShop;
using Noren.LiveOps.Shell;
using Noren.UI.Alerts;
using RuraDe.Network;
using RuraDe.PlayerData;
using Zenfo.UI;

namespace RuraDe.Shop;

/// <summary>Spends gems. The back end has the last word, and what it changes comes back as modifiers.</summary>
public sealed class ShopManager : ManualSingletonMono<ShopManager>
{
    /// <summary>
    /// Only compares; nothing is reserved or deducted. A balance equal to the price is enough.
    /// </summary>
    public static bool IsEnoughGem(long gem, bool showAlert)
    {
        var isEnough = PlayerDataManager.Status.GetStatus<long>(ItemID.Gem) >= gem;
        if (!isEnough && showAlert)
            UIManager.ShowAlertMessage("Not enough gem", AlertType.Error);
        return isEnough;
    }

    /// <summary>Takes gems and grants nothing; an offer is bought with <see cref="RequestBuyPack"/>.</summary>
    public static async Task<bool> SpendGem(long gem, bool showAlert, string modifyReason)
    {
        if (!IsEnoughGem(gem, showAlert))
            return false;

        var response = await Send<ShopInGameSpendGemRequest.Response>(new ShopInGameSpendGemRequest(gem, modifyReason), showLoading: false);
        return response is not null;
    }

    public static async Task<bool> RequestBuyPack(string productId)
    {
        // An unknown product ends here without a message, while too few gems raise the alert.
        if (ConfigManager.Shop.GetByProductId(productId) is not { } offer || !IsEnoughGem(offer.GemPrice, showAlert: true))
            return false;
        if (await Send<ShopBuyPackRequest.Response>(new ShopBuyPackRequest(productId), showLoading: true) is not { } response)
            return false;

        // Not awaited: the caller hears of the purchase while the reward is still on display.
        // AddGem, in contrast, waits for it.
        UIManagerWrapper.Instance.ShowReward(response.Reward).Forget();
        return true;
    }

    public static async Task<bool> AddGem(long gem)
    {
        if (await Send<ShopInGameAddGemRequest.Response>(new ShopInGameAddGemRequest(gem), showLoading: true) is null)
            return false;

        // The reward text is built here from the requested amount, so 50 gives "GE_50"; the
        // invariant format keeps the device's culture out of it.
        await UIManagerWrapper.Instance.ShowReward(FormattableString.Invariant($"GE_{gem}"));
        return true;
    }

    public void ShowShop() => UIManager.ShowPopup(PopupName.Shop, null);

    public void Setup()
    {
    }

    /// <summary>The answer, unless it is an error.</summary>
    private static async Task<T?> Send<T>(APIRequestWrapper request, bool showLoading) where T : APIResponseWrapper, new()
    {
        // Only an answer marked as failed becomes null; an exception from the call passes on to
        // the caller.
        var response = await APIManagerWrapper.CallAzureHost<T>(request, showLoading);
        return response.Failed ? null : response;
    }
}
