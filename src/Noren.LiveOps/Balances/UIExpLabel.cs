using Noren.LiveOps.Gauges;

namespace Noren.LiveOps.Balances;

/// <summary>The place for an account level. The back end keeps none, so a screen that carries this label is reported.</summary>
public sealed class UIExpLabel : AccountLabel
{
    [Designer] internal Label? _labelExp;
    [Designer] internal Label? _labelLevel;
    [Designer] internal UISlider? _sliderExp;

    private bool _init;

    public void Setup()
    {
        if (_init)
            return;

        _init = true;
        Refresh();
    }

    public override void Refresh() => Log.Error("UIExpLabel refresh");
}
