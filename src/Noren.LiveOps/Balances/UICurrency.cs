using RuraDe.Status;

namespace Noren.LiveOps.Balances;

/// <summary>The top bar's balances. Once drawn, they follow the player's status by themselves.</summary>
public sealed class UICurrency : Component
{
    [Designer] internal UIStatusLabel _gemLabel = null!;
    [Designer] internal UICoinLabel _coinLabel = null!;

    public void Init() => Setup();

    public void Setup()
    {
        _gemLabel.Setup();
        _coinLabel.Setup(0);
    }

    public void SetupGem(int newVal) => Log.Error("setup gem");

    public void OnCurrencyChange(string key, int oldValue, int newValue)
    {
    }

    public void OnGemClick()
    {
    }

    public void OnGemPlusClick()
    {
    }
}
