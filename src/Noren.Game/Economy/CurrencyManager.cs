/*
 * Keeps the three balances in memory and copies them to the save record and the view model.
 * RegisterReference binds a fresh view model to the HUD, and Initialize then loads the saved
 * balances and shows them. Adding and removing both go through UpdateCurrency, which clamps,
 * stores and displays the new balance before the change is logged.
 */
namespace Noren.Game.Economy;

/// <summary>The player's gold and gems. Every change goes straight to the save record, the HUD and the analytics.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    private CurrencyView _currencyView = null!;
    private CurrencyModel _currencyModel = null!;
    /// <summary>
    /// Starts with an unbound view model, so that setting a balance before RegisterReference does
    /// not meet a null.
    /// </summary>
    private CurrencyViewModel _currencyViewModel = new(new CurrencyModel());
    private int _gold;
    private int _diamond;
    private int _redGem;

    /// <summary>
    /// Assigning changes the balance in memory and on display; the save record is written in
    /// UpdateCurrency.
    /// </summary>
    public int Gold
    {
        get => _gold;
        set => Show(ref _gold, value);
    }

    public int Diamond
    {
        get => _diamond;
        set => Show(ref _diamond, value);
    }

    public int RedGem
    {
        get => _redGem;
        set => Show(ref _redGem, value);
    }

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    public void RegisterReference()
    {
        _currencyView = UIManager.Instance.UI_Panel_Main.CurrencyView;
        _currencyModel = new CurrencyModel();
        _currencyViewModel = new CurrencyViewModel(_currencyModel);
        _currencyView.BindViewModel(_currencyViewModel);
    }

    public void Initialize()
    {
        (_gold, _diamond, _redGem) = (Record.Gold, Record.Diamond, Record.RedGem);
        // The fields were loaded directly, not through their properties, so one update shows all
        // three together.
        UpdateViewModel();
    }

    public void AddCurrency(ECurrencyType type, int value, eAnalyticItem reason)
    {
        UpdateCurrency(type, value);
        AnalyticManager.LogAddCurrency(type, value, reason, true);
    }

    /// <summary>Takes what there is: callers check that the player can afford it.</summary>
    public void RemoveCurrency(ECurrencyType type, int value, eAnalyticItem reason)
    {
        // The value is widened before it is negated, because the negative of int.MinValue does not
        // fit an int.
        UpdateCurrency(type, -(long)value);
        AnalyticManager.LogSubCurrency(type, value, reason, false);
    }

    /// <summary>Takes one of the many coins that the player pays into a pad.</summary>
    public void RemoveCurrency(ECurrencyType type, int value, ITradeZone zone)
    {
        UpdateCurrency(type, -(long)value);
        AnalyticManager.LogSubCurrency(type, value, zone, true);
    }

    public void UpdateViewModel() => _currencyViewModel.UpdateValues(_diamond, _redGem, _gold);

    private void UpdateCurrency(ECurrencyType type, long change)
    {
        // Money and Star have no case here, so they change none of the three balances.
        switch (type)
        {
            case ECurrencyType.Gold:
                // Runs from right to left: the clamped sum goes to the property, which refreshes
                // the HUD, and the same number then goes to the save record.
                Record.Gold = Gold = Balance(_gold + change);
                break;
            case ECurrencyType.Diamond:
                Record.Diamond = Diamond = Balance(_diamond + change);
                break;
            case ECurrencyType.RedGem:
                Record.RedGem = RedGem = Balance(_redGem + change);
                break;
        }
    }

    /// <summary>
    /// Keeps a balance between 0 and int.MaxValue. Taking 30 from 20 sums to -10 and leaves 0, and
    /// a sum over the maximum stays at the maximum instead of wrapping round, which is why it
    /// arrives as a long.
    /// </summary>
    private static int Balance(long sum) => (int)Math.Clamp(sum, 0, int.MaxValue);

    private void Show(ref int balance, int value)
    {
        balance = value;
        UpdateViewModel();
    }
}
