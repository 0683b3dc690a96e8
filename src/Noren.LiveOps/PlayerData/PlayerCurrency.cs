/*
 * Keeps balances by currency code, where an unknown code counts as 0. The update, add and subtract
 * methods end in UpdateCurrency, which stores the balance before it raises the event, so listeners
 * already read the new amount.
 */
namespace RuraDe.PlayerData;

public sealed class PlayerCurrency
{
    private Dictionary<string, int> _allCurrencies = [];

    /// <summary>The currency code, the old balance and the new one, which may be the same.</summary>
    public event Action<string, int, int>? OnCurrencyChange;

    public Dictionary<string, int> AllCurrencies => _allCurrencies;

    /// <summary>
    /// Adopts the given dictionary without copying it and raises no event; later updates write into
    /// it.
    /// </summary>
    public void Setup(Dictionary<string, int> currencies) => _allCurrencies = currencies;

    public int GetAmount(string currency) => _allCurrencies.GetValueOrDefault(currency);

    public void UpdateCurrencies(Dictionary<string, int> currencies)
    {
        foreach (var (currency, balance) in currencies)
            UpdateCurrency(currency, balance);
    }

    public void UpdateCurrency(string currency, int newValue)
    {
        var old = GetAmount(currency);
        _allCurrencies[currency] = newValue;
        OnCurrencyChange?.Invoke(currency, old, newValue);
    }

    public void AddCurrency(string currency, int amount) => UpdateCurrency(currency, GetAmount(currency) + amount);

    public bool SubCurrency(string currency, int amount)
    {
        // An equal balance is enough: 50 less 50 leaves 0, while 50 less 60 returns false and
        // changes nothing.
        if (GetAmount(currency) < amount)
            return false;

        UpdateCurrency(currency, GetAmount(currency) - amount);
        return true;
    }
}
