/*
 * Brings the product count of a stand to its label. The game calls UpdateValues on the view model,
 * which writes the model; the model's notification is repeated by the view model and makes the
 * view write the label again.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Noren.Game.Displays;

public sealed class StandModel : BaseModel
{
    private int _remainedProductCount;

    public int RemainedProductCount => _remainedProductCount;

    public void SetValues(int remainedProductCount) =>
        SetField(ref _remainedProductCount, remainedProductCount, nameof(RemainedProductCount));
}

public sealed class StandViewModel : BaseViewModel
{
    private readonly StandModel _standModel;

    public StandViewModel(StandModel standModel)
    {
        _standModel = standModel;
        // The subscription is never removed here, so the model keeps this view model reachable for
        // as long as the model itself lives.
        standModel.PropertyChanged += OnModelValuesChanged;
    }

    public int RemainedProductCount => _standModel.RemainedProductCount;

    public void UpdateValues(int remainedProductCount) => _standModel.SetValues(remainedProductCount);

    /// <summary>
    /// Model and view model use the same property name, so it can be forwarded unchanged.
    /// </summary>
    private void OnModelValuesChanged(object? sender, PropertyChangedEventArgs e) => OnPropertyChanged(e.PropertyName!);
}

/// <summary>The number of bowls on a stand.</summary>
public sealed class StandView : BaseView<StandViewModel>
{
    [Designer] internal Label remainedProductCountText = null!;

    protected override void BindUIElements() => remainedProductCountText.SetNumber(viewModel.RemainedProductCount);

    /// <summary>
    /// The changed property's name is not looked at, because the view has a single value to draw.
    /// </summary>
    protected override void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e) => BindUIElements();
}
