/*
 * Applies the changes in a server answer to the player's stores in a fixed order: currencies,
 * statistics, game data, status, mail and finally granted items. A null block changes nothing.
 */
namespace RuraDe.PlayerData;

public sealed partial class PlayerDataManager
{
    /// <summary>A step that throws fails the call that brought the block; the steps before it stay done.</summary>
    public static void UpdateModifiers(Modifiers? modifiers, string? reason)
    {
        if (modifiers is null)
            return;

        try
        {
            // These are new balances that overwrite the old ones, not amounts to add.
            Currency.UpdateCurrencies(modifiers.Currencies);
            foreach (var (name, value) in modifiers.Statistics)
                Statistics.UpdateStatistic(name, value);
            GameData.Setup(modifiers.GameData);
            if (modifiers.Status is not null)
                Status.Setup(modifiers.Status);
            if (modifiers.MailInventory is not null)
                Mail.Setup(modifiers.MailInventory);
            // Comes after GameData.Setup, so that granted boosters are added to the new model
            // rather than to the one it replaces.
            UpdateGameDataModifiers(modifiers);
        }
        catch (Exception exception)
        {
            Log.Error($"Error modifier {exception}");
            throw;
        }
    }

    public static void UpdateGameDataModifiers(Modifiers modifiers)
    {
        // Counts of zero or less are skipped without a log entry.
        foreach (var (id, count) in modifiers.AddItem.Where(item => item.Value > 0))
        {
            if (id is ItemID.Booster1 or ItemID.Booster2 or ItemID.Booster3)
                GameData.AddDataNumber(id, count);
            else if (id == ItemID.Coin)
                Log.Info($"Add {count} coins to player");
            else
                Log.Error("Unknown item id: " + id);
        }
    }
}
