using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Noren.Game.Hud;

/// <summary>Passes on every change of its model.</summary>
public abstract class CounterViewModel<TModel> : BaseViewModel where TModel : BaseModel
{
    protected CounterViewModel(TModel model)
    {
        Model = model;
        model.PropertyChanged += (_, change) => OnPropertyChanged(change.PropertyName!);
    }

    protected TModel Model { get; }
}

/// <summary>A counter is small enough to be redrawn whole, whichever of its values changed.</summary>
public abstract class CounterView<TViewModel> : BaseView<TViewModel> where TViewModel : BaseViewModel
{
    protected abstract void Redraw(TViewModel values);

    protected override void BindUIElements() => Redraw(viewModel);

    protected override void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e) => Redraw(viewModel);
}
