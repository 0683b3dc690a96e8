/*
 * Keeps the player's balances by currency name and saves them after each update. Load has to run
 * before balances are read.
 */
namespace Tavro.LocalPlayerData;

public class PlayerCurrencies() : PlayerBase<CurrenciesModel>("Currency")
{
    /// <param name="lstInitCurrencies">Starting balances, for the currencies that the player has never held.</param>
    public async Task Load(List<CurrencyUpdateData>? lstInitCurrencies)
    {
        // Must come first, since TryAdd then leaves loaded balances alone: a saved 0 stays 0 even
        // if the starting balance is 100.
        await Load();
        foreach (var currency in lstInitCurrencies ?? [])
            Model.Currencies.TryAdd(currency.Name, currency.Value);
    }

    /// <summary>
    /// A currency never held counts as 0.
    /// </summary>
    public int GetCurrency(string name) => Model.Currencies.GetValueOrDefault(name);

    public Dictionary<string, int> GetCurrencies(List<string>? lstNames) => Model.Currencies.Pick(lstNames);

    public void UpdateCurrency(CurrencyUpdateData? data)
    {
        if (data is not null)
            UpdateCurrency([data]);
    }

    public void UpdateCurrency(List<CurrencyUpdateData?>? lst)
    {
        if (lst is null or [])
            return;

        // LocalCurrency passes the new balance here, not the difference.
        Model.Currencies.Write(lst);
        Save();
    }
}

public sealed class CurrenciesModel : LocalBaseModel
{
    public Dictionary<string, int> Currencies = [];
}

public sealed class CurrencyUpdateData : NamedValue;
