/*
 * Connects a component to a view model through one handler that serves both the first drawing and
 * later changes. Subclasses fetch their elements in BindUIElements, which runs before the handler
 * is called for the initial values.
 */
using System.ComponentModel;
using System.Reflection;
using Component = Noren.Engine.Scenes.Component;

namespace Modules.DesignPatterns.MVVMs;

/// <summary>Draws everything once when it is bound, and afterwards only what its view model announces.</summary>
public abstract class BaseView<TViewModel> : Component where TViewModel : BaseViewModel
{
    private const BindingFlags EveryPublic =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    protected TViewModel viewModel = null!;

    public virtual void BindViewModel(TViewModel vm)
    {
        viewModel = vm;
        vm.PropertyChanged += OnViewModelPropertyChanged;
        BindUIElements();
        InitializeUIWithViewModelData();
    }

    protected abstract void BindUIElements();

    protected abstract void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e);

    /// <summary>
    /// Calls this view's handler directly for each public property, static and inherited ones
    /// included, so other subscribers hear nothing.
    /// </summary>
    protected void InitializeUIWithViewModelData()
    {
        foreach (var property in typeof(TViewModel).GetProperties(EveryPublic))
            OnViewModelPropertyChanged(viewModel, BaseModel.ChangeOf(property.Name));
    }
}
