/*
 * Keeps the gold record in the save data up to date. RegisterItemReceiver subscribes to the
 * inventory's currency event, Initialize makes sure an entry exists, and each receipt of money may
 * raise it until Dispose ends the subscription.
 */
namespace Noren.Game.Creatures;

/// <summary>Remembers the most gold that the player has ever held.</summary>
public sealed class PlayerAchievementModule : IDisposable
{
    private PlayerInventoryModule? _playerInventoryModule;

    public void RegisterItemReceiver(PlayerInventoryModule playerInventoryModule)
    {
        _playerInventoryModule = playerInventoryModule;
        playerInventoryModule.OnReceiveCurrency += HandleReceiveCurrency;
    }

    public void Initialize()
    {
        var record = GameManager.Instance.ES3Saver;
        // TryAdd leaves an existing record alone, so the present balance is used only when there
        // is no entry.
        record.AchievementProgress.TryAdd(AchievementType.HighestGold, record.GetCurrencyBalance(ECurrencyType.Gold));
    }

    public void Dispose() => _playerInventoryModule?.OnReceiveCurrency -= HandleReceiveCurrency;

    private static void HandleReceiveCurrency(ECurrencyType type, int amount)
    {
        var record = GameManager.Instance.ES3Saver;
        // Compares the total held, not the amount received. With a record of 500, holding 500
        // changes nothing and 501 is stored; a missing entry counts as 0.
        if (type != ECurrencyType.Money || record.Gold <= record.AchievementProgress.GetValueOrDefault(AchievementType.HighestGold))
            return;

        record.AchievementProgress[AchievementType.HighestGold] = record.Gold;
        Log.Info($"New highest gold achievement: {record.Gold}");
    }
}
