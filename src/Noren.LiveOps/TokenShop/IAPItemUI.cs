using RuraDe.IAP;

namespace Noren.LiveOps.TokenShop;

/// <summary>The wiring of a product that is claimed by hand. No such product is sold, and its operations have no effect.</summary>
public sealed class IAPItemUI : Component
{
    [Designer] public SceneObject? ViewPurchase;
    [Designer] public SceneObject? ViewInprogress;
    [Designer] public SceneObject? ViewClaim;
    [Designer] public SceneObject? ViewClaimed;
    [Designer] public Label? TextPrice;
    [Designer] public Button? ButtonPurchase;
    [Designer] internal bool _useToken;
    [Designer] internal int _packAmount = 1;

    private object? _requestParam;

    /// <summary>Takes an order's id.</summary>
    public Action<string>? CustomClaim { get; set; }

    public object? RequestParam => _requestParam;

    public void SetupRequestParam(object? p) => _requestParam = p;

    public void OnPurchaseButtonClick() => WaitStartPurchase(_packAmount).Forget();

    public Task WaitStartPurchase(int amount) => Task.CompletedTask;

    public Task ClaimAsync() => Task.CompletedTask;

    public void Setup(IAPItem iapItem, bool useToken, int packAmount = 1, bool showPrice = true)
    {
    }

    public void Refresh()
    {
    }

    public void OnClaimButtonClick()
    {
    }

    public void CheckFakeInprogress()
    {
    }
}
