/*
 * Asks the back end for the player's orders and works out which were paid but not claimed.
 * RequestSearch filters the answer and passes it to Refresh, which stores the lists, derives the
 * unclaimed orders and raises OnDataUpdate. CheckAutoClaim then claims from that derived list, and
 * ClaimOrder comes back through Refresh with its own result.
 */
using Noren.LiveOps.Network;
using Noren.UI.Alerts;
using RuraDe.Network;
using Zenfo.UI;

namespace RuraDe.IAP;

// Finds the orders that were paid but whose claim never arrived.
public sealed partial class IAPManager
{
    private const int _loopClaimRequestCount = 5;
    private const float _loopClaimRequestDelaySecond = 2;

    private List<IAPOrder> _lstClaimeds = [];
    private List<IAPOrder> _lstPaids = [];
    private List<IAPOrder> _lstUnclaimeds = [];

    public event Action? OnDataUpdate;

    /// <summary>
    /// Keeps pending orders that have a transaction and no claim. Of pending orders A and C with a
    /// transaction and B without one, where C is claimed, only A remains. A null order list gives
    /// an empty result.
    /// </summary>
    public static List<IAPOrder> GetLstPaidOrders(List<IAPOrder>? lstOrders, List<IAPOrder>? lstClaimedOrders)
    {
        var claimed = (lstClaimedOrders ?? []).Select(order => order.reference).ToHashSet();
        return lstOrders?.FindAll(order =>
            !claimed.Contains(order.reference) && HasTransaction(order) && order.status == OrderTransactionStatus.pending) ?? [];
    }

    /// <summary>
    /// A claimed order counts here only if it has a transaction id; otherwise the paid order with
    /// its reference still counts as unclaimed.
    /// </summary>
    public List<IAPOrder> GetUnclaimedOrders() =>
        _lstPaids.FindAll(paid => !_lstClaimeds.Exists(claimed => HasTransaction(claimed) && claimed.reference == paid.reference));

    public void Refresh(List<IAPOrder> lstPaids, List<IAPOrder> lstClaimeds)
    {
        Log.Info($"IAP: paid{lstPaids.Count} claimed{lstClaimeds.Count}");
        (_lstPaids, _lstClaimeds) = (lstPaids, lstClaimeds);
        // Must follow the assignment above, which it reads, and precede the event, so that
        // listeners find all lists current.
        _lstUnclaimeds = GetUnclaimedOrders();
        OnDataUpdate?.Invoke();
    }

    public async Task RequestSearch(bool checkAutoClaim = true)
    {
        var response = await APIManagerWrapper.CallAzureHost<IAPSearchOrderAPI.Response>(new IAPSearchOrderAPI());
        if (response.Failed)
        {
            // The lists stay as the last successful search left them.
            UIManager.ShowAlertMessage("Search iap failed!", AlertType.Error);
            return;
        }

        Refresh(GetLstPaidOrders(response.LstOrders, response.LstClaimedOrders), response.LstClaimedOrders);
        if (checkAutoClaim)
            CheckAutoClaim();
    }

    public void CheckAutoClaim()
    {
        // Claims only the first order; the others wait for a later check.
        if (_lstUnclaimeds is [var first, ..])
            ClaimOrder(first.reference).Forget();
    }

    /// <summary>Searches a few times, for a payment that the back end has not seen yet, and claims what turns up.</summary>
    public async Task LoopTryClaim()
    {
        using (LoadingScope.Show())
        {
            for (var search = 0; search < _loopClaimRequestCount; search++)
            {
                // Claiming is held back so that it starts once, after the loop and its loading
                // overlay have ended.
                await RequestSearch(checkAutoClaim: false);
                if (_lstUnclaimeds.Count > 0)
                    break;
                // Also runs after the last search, so five empty searches wait 10 seconds in all,
                // besides the requests themselves.
                await Wait.Seconds(_loopClaimRequestDelaySecond);
            }
        }

        // Does nothing when the searches found no unclaimed order.
        CheckAutoClaim();
    }

    private static bool HasTransaction(IAPOrder order) => !string.IsNullOrEmpty(order.transactionId);
}
