/*
 * Passes the currency counts from the model to three labels, each led by its own sprite tag.
 * UpdateValues writes the model, whose notifications reach Redraw through the counter base
 * classes.
 */
namespace UI.CurrencyPanel;

public sealed class CurrencyViewModel(CurrencyModel model) : CounterViewModel<CurrencyModel>(model)
{
    public int DiamondCount => Model.DiamondCount;

    public int RedGemCount => Model.RedGemCount;

    public int GoldCount => Model.GoldCount;

    /// <summary>
    /// The three arguments are all ints, so the compiler will not notice a swapped order.
    /// </summary>
    public void UpdateValues(int diamond, int redGem, int gold) => Model.SetValues(diamond, redGem, gold);
}

public sealed class CurrencyView : CounterView<CurrencyViewModel>
{
    [Designer] internal Label DiamondText = null!;
    [Designer] internal Label RedGemText = null!;
    [Designer] internal Label GoldText = null!;

    protected override void Redraw(CurrencyViewModel balances)
    {
        DiamondText.Write($"<sprite=2> {balances.DiamondCount}");
        RedGemText.Write($"<sprite=4> {balances.RedGemCount}");
        GoldText.Write($"<sprite=0> {balances.GoldCount}");
    }
}
