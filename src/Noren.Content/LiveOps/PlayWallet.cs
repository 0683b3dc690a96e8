using System.Globalization;
using Noren.LiveOps.Wallet;
using RuraDe.PlayerData;

namespace Noren.Content.LiveOps;

/// <summary>Stands in for the host wallet: asks the player, and pays with play tokens.</summary>
public sealed class PlayWallet : Component, IHostWallet
{
    [Designer] public Button Pay = null!;
    [Designer] public Button Cancel = null!;
    [Designer] internal Component _sheet = null!;
    [Designer] internal Label _description = null!;
    [Designer] internal Label _amount = null!;
    [Designer] internal Label _recipient = null!;
    [Designer] internal Label _balance = null!;

    private readonly Queue<FinalPayloadModel> _completed = [];
    private PaymentRequest? _request;

    /// <summary>Play tokens have no ledger but the local back end, which takes them off when it hears of the payment.</summary>
    public decimal Balance => (decimal)PlayerDataManager.Status.GetStatus<double>(ItemID.Token);

    public bool IsAsking => _request is not null;

    private decimal Price => _request?.TokenAmount.ConvertPlainStringToDecimal() ?? 0;

    /// <summary>A request that the player has not answered yet counts as cancelled.</summary>
    public void RequestPayment(PaymentRequest request)
    {
        _request = request;
        Pay.Interactable = Price <= Balance;
        _description.Text = request.Description;
        _amount.Text = $"{Price} {request.TokenSymbol}";
        _recipient.Text = GameUtils.FormatAddress(request.ToAddress);
        _balance.Text = $"{Balance:0.####} {request.TokenSymbol}";
        _balance.Color = Pay.Interactable ? Palette.Ink : Palette.Crimson;
        _sheet.SetActive(true);
    }

    public FinalPayloadModel? TakeCompletedPayment() => _completed.TryDequeue(out var payment) ? payment : null;

    internal void OnPayClick()
    {
        if (_request is null)
            return;

        _completed.Enqueue(new FinalPayloadModel
        {
            status = "success",
            transaction_status = "submitted",
            transaction_id = Guid.NewGuid().ToString("N"),
            reference = _request.Reference,
            timestamp = Time.UtcNow.ToString("O", CultureInfo.InvariantCulture),
        });
        Close();
    }

    internal void Close()
    {
        _request = null;
        _sheet.SetActive(false);
    }

    protected override void OnCreated()
    {
        // A wallet that the host or a test has installed is left in place.
        if (Services.Find<IHostWallet>() is null)
            Services.Install<IHostWallet>(this);
    }
}
