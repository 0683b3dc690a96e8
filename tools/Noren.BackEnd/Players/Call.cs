using System.Globalization;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Players;

/// <summary>One request of a logged-in player, with what it has changed so far.</summary>
internal sealed record Call(PlayerTables Tables, Player Player, DateTimeOffset Now)
{
    public const string Gem = "GE";
    public const string Token = "Token";

    public Modifiers Modifiers { get; } = new();

    public long Gems => Player.Status.LongStatus.GetValueOrDefault(Gem);

    public static bool IsBooster(string item) => item.StartsWith("Booster", StringComparison.Ordinal);

    public void PayGems(long price)
    {
        if (price <= 0)
            throw new Refusal("Invalid amount");
        if (price > Gems)
            throw new Refusal("Not enough gem");
        AddBalance(Gem, -price);
    }

    public void PayTokens(decimal price)
    {
        var balance = (decimal)Player.Status.DoubleStatus.GetValueOrDefault(Token);
        if (price > balance)
            throw new Refusal("Not enough token");

        Player.Status.DoubleStatus[Token] = (double)(balance - price);
        Modifiers.Status = Player.Status;
    }

    /// <param name="rewards">Such as <c>GE_100;Booster1_2</c>.</param>
    public void Grant(string rewards)
    {
        foreach (var entry in rewards.Split(';'))
        {
            var cut = entry.LastIndexOf('_');
            var (item, count) = (entry[..cut], int.Parse(entry[(cut + 1)..], CultureInfo.InvariantCulture));
            if (IsBooster(item))
                AddBooster(item, count);
            else
                AddBalance(item, count);
        }
    }

    private void AddBalance(string item, long change)
    {
        var balances = Player.Status.LongStatus;
        balances[item] = balances.GetValueOrDefault(item) + change;
        Modifiers.Status = Player.Status;
    }

    // Boosters live in the client's game data. Sending our copy back would undo what the client has not synchronised yet, so both
    // sides add the same count, and the booster survives a client that dies before its next synchronisation.
    private void AddBooster(string item, int count)
    {
        var numbers = Player.GameData.DataNumbers;
        numbers[item] = numbers.GetValueOrDefault(item) + count;
        Modifiers.AddItem[item] = Modifiers.AddItem.GetValueOrDefault(item) + count;
    }
}
