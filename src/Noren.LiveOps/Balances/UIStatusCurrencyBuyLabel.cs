/*
 * Draws a price and picks its colour from the player's balance. Setup stores the price and the
 * status key, then draws at once. Refresh reads the balance anew, so a later call recolours the
 * same price.
 */
using Noren.LiveOps.Balances;
using RuraDe.PlayerData;

namespace RuraDe.Status;

/// <summary>Shows a price, coloured by whether the player can pay it.</summary>
public sealed class UIStatusCurrencyBuyLabel : StatusListener
{
    [Designer] internal Label _labelPrice = null!;
    [Designer] internal Color _colorNeedMore = new(1, 0, 0, 1);
    [Designer] internal Color _colorHaveEnough = Color.White;
    [Designer] internal string _currencyKey = "";
    [Designer] internal long _buyValue;

    public void Setup(long buyValue, string currencyKey)
    {
        (_buyValue, _currencyKey) = (buyValue, currencyKey);
        Refresh();
    }

    public override void Refresh()
    {
        if (string.IsNullOrEmpty(_currencyKey))
        {
            Log.Error("Currency key is not set.");
            return;
        }

        _labelPrice.Text = $"{_buyValue}";
        // A balance equal to the price is enough: 100 against 100 takes _colorHaveEnough, 99 takes
        // _colorNeedMore.
        _labelPrice.Color = PlayerDataManager.Status.GetStatus<long>(_currencyKey) < _buyValue ? _colorNeedMore : _colorHaveEnough;
    }
}
