namespace Noren.LiveOps.Wallet;

/// <summary>The application that holds the player's tokens and asks the player before it pays.</summary>
public interface IHostWallet
{
    void RequestPayment(PaymentRequest request);

    /// <summary>Hands out each finished payment once. A cancelled one is never reported.</summary>
    FinalPayloadModel? TakeCompletedPayment();
}

/// <summary>The amount is a plain decimal with a point, whatever the device's culture.</summary>
public sealed record PaymentRequest(string Reference, string TokenSymbol, string TokenAmount, string ToAddress, string Description);
