/*
 * Shows a price and picks its look by comparing it with the player's money. Setup stores both
 * numbers, and OnCurrencyChange feeds in a new balance.
 */
namespace Noren.LiveOps.Widgets;

public enum CurrencyType
{
    /// <summary>
    /// The member's name is compared with the currency's name as text, so renaming it breaks the
    /// match.
    /// </summary>
    GE,
}

/// <summary>A price with one look while the player can pay it and another while not.</summary>
public sealed class UIPrice : Component
{
    [Designer] internal QvToggle _qvTglNormal = null!;
    [Designer] internal QvToggle _qvTglNeedMoreMoney = null!;
    [Designer] internal Label[] _labelPrices = [];
    [Designer] internal CurrencyType _currencyType;

    private int _price;
    private int _playerMoney;

    public void Setup(int price, int playerMoney)
    {
        (_price, _playerMoney) = (price, playerMoney);
        Refresh();
    }

    /// <summary>
    /// Exactly enough counts as enough: for a price of 100, money of 100 looks normal and 99 does
    /// not.
    /// </summary>
    public void Refresh() => Show($"{_price}", _playerMoney < _price ? _qvTglNeedMoreMoney : _qvTglNormal);

    public void SetupFreeBuy() => Show("Free", _qvTglNormal);

    public void OnCurrencyChange(string currency, int oldValue, int newValue)
    {
        if (currency == _currencyType.ToString())
            Setup(_price, newValue);
    }

    private void Show(string text, QvToggle look)
    {
        foreach (var label in _labelPrices)
            label.Text = text;
        look.Show();
    }
}
