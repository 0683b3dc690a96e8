/*
 * Carries a kitchen's remaining material and cooking progress from the game to a label and a
 * slider. UpdateValues on the view model writes the model, the view model repeats the model's
 * change notifications, and the view answers each one by redrawing both widgets from the values it
 * reads back through the view model.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Noren.Game.Displays;

public sealed class KitchenModel : BaseModel
{
    private int _remainedMaterialCount;
    private float _elapsedTime;
    private float _productLeadTime;

    public int RemainedMaterialCount => _remainedMaterialCount;
    public float ElapsedTime => _elapsedTime;
    public float ProductLeadTime => _productLeadTime;

    /// <summary>
    /// The fields are written one after another, so a handler that runs on an early notification
    /// can still read the previous times. The notification for the last changed field sees all
    /// three new values.
    /// </summary>
    public void SetValues(int remainedMaterialCount, float elapsedTime, float productLeadTime)
    {
        SetField(ref _remainedMaterialCount, remainedMaterialCount, nameof(RemainedMaterialCount));
        SetField(ref _elapsedTime, elapsedTime, nameof(ElapsedTime));
        SetField(ref _productLeadTime, productLeadTime, nameof(ProductLeadTime));
    }
}

public sealed class KitchenViewModel : BaseViewModel
{
    private readonly KitchenModel _kitchenModel;

    public KitchenViewModel(KitchenModel kitchenModel)
    {
        _kitchenModel = kitchenModel;
        kitchenModel.PropertyChanged += OnModelPropertyChanged;
    }

    public int RemainedMaterialCount => _kitchenModel.RemainedMaterialCount;
    public float ElapsedTime => _kitchenModel.ElapsedTime;
    public float ProductLeadTime => _kitchenModel.ProductLeadTime;

    public void UpdateValues(int remainedMaterialCount, float elapsedTime, float productLeadTime) =>
        _kitchenModel.SetValues(remainedMaterialCount, elapsedTime, productLeadTime);

    /// <summary>
    /// The name is passed on as it came, which works because the properties here are named like
    /// those of the model.
    /// </summary>
    private void OnModelPropertyChanged(object? sender, PropertyChangedEventArgs e) => OnPropertyChanged(e.PropertyName!);
}

/// <summary>The material left and the progress of the bowl being cooked.</summary>
public sealed class KitchenView : BaseView<KitchenViewModel>
{
    [Designer] internal Label remainedMaterialCountText = null!;
    [Designer] internal Slider elapsedTimeSlider = null!;

    protected override void BindUIElements()
    {
        remainedMaterialCountText.SetNumber(viewModel.RemainedMaterialCount);
        // With a lead time of 0 there is nothing to divide by, so the slider keeps its last value.
        // Otherwise it shows a fraction: 1.5 elapsed of 6 gives 0.25.
        if (viewModel.ProductLeadTime != 0)
            elapsedTimeSlider.Value = viewModel.ElapsedTime / viewModel.ProductLeadTime;
    }

    protected override void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e) => BindUIElements();
}
