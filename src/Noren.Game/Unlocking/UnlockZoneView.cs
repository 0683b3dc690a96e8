/*
 * Carries the paid gold and the price from an unlock zone to its pad. UpdateValues writes both
 * into the model, whose change notices pass through the view model to the view, which then
 * redraws.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Noren.Game.Unlocking;

public sealed class UnlockZoneModel : BaseModel
{
    public int GoldCount { get; private set => SetField(ref field, value, nameof(GoldCount)); }
    public int MaxGoldCount { get; private set => SetField(ref field, value, nameof(MaxGoldCount)); }

    public void SetValues(int gold, int maxGold) => (GoldCount, MaxGoldCount) = (gold, maxGold);
}

public sealed class UnlockZoneViewModel : BaseViewModel
{
    private readonly UnlockZoneModel _model;

    public UnlockZoneViewModel(UnlockZoneModel model)
    {
        _model = model;
        // The name passed on is the model's, such as GoldCount and not Gold. The view can ignore
        // it because it redraws everything on each notice.
        model.PropertyChanged += (_, change) => OnPropertyChanged(change.PropertyName!);
    }

    public int Gold => _model.GoldCount;
    public int MaxGold => _model.MaxGoldCount;

    public void UpdateValues(int gold, int maxGold) => _model.SetValues(gold, maxGold);
}

/// <summary>The price on an unlock pad and the gauge that rises as it is paid.</summary>
public sealed class UnlockZoneView : BaseView<UnlockZoneViewModel>
{
    [Designer] public Label MaxGoldText = null!;
    [Designer] public Slider GoldSlider = null!;

    protected override void BindUIElements()
    {
        MaxGoldText.Write($"<sprite=0> {viewModel.MaxGold}");
        // A price of 0 would divide by zero, so the gauge then keeps its value. The cast keeps the
        // fraction: 30 of 120 gives 0.25, not 0.
        if (viewModel.MaxGold != 0)
            GoldSlider.Value = (float)viewModel.Gold / viewModel.MaxGold;
    }

    protected override void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e) => BindUIElements();
}
