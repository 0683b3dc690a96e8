namespace UI.InventoryPanels;

/// <summary>The goods that the player carries.</summary>
public sealed class InventoryModel : BaseModel
{
    public int TomatoCount { get; set => SetField(ref field, value, nameof(TomatoCount)); }

    public int CucumberCount { get; set => SetField(ref field, value, nameof(CucumberCount)); }

    public int BeanCount { get; set => SetField(ref field, value, nameof(BeanCount)); }

    public int TomatoCanCount { get; set => SetField(ref field, value, nameof(TomatoCanCount)); }

    public int CucumberCanCount { get; set => SetField(ref field, value, nameof(CucumberCanCount)); }

    public int BeanCanCount { get; set => SetField(ref field, value, nameof(BeanCanCount)); }

    public int TomatoStewCanCount { get; set => SetField(ref field, value, nameof(TomatoStewCanCount)); }

    public bool HasAnyItem =>
        TomatoCount > 0 || CucumberCount > 0 || BeanCount > 0
        || TomatoCanCount > 0 || CucumberCanCount > 0 || BeanCanCount > 0 || TomatoStewCanCount > 0;

    public void SetValues(int tomato, int cucumber, int bean, int tomatoCan, int cucumberCan, int beanCan, int tomatoStewCan)
    {
        (TomatoCount, CucumberCount, BeanCount) = (tomato, cucumber, bean);
        (TomatoCanCount, CucumberCanCount, BeanCanCount, TomatoStewCanCount) = (tomatoCan, cucumberCan, beanCan, tomatoStewCan);
    }
}

public sealed class InventoryViewModel(InventoryModel model) : CounterViewModel<InventoryModel>(model)
{
    public int TomatoCount => Model.TomatoCount;

    public int CucumberCount => Model.CucumberCount;

    public int BeanCount => Model.BeanCount;

    public int TomatoCanCount => Model.TomatoCanCount;

    public int CucumberCanCount => Model.CucumberCanCount;

    public int BeanCanCount => Model.BeanCanCount;

    public int TomatoStewCanCount => Model.TomatoStewCanCount;

    public bool HasAnyItem => Model.HasAnyItem;

    public void UpdateValues(int tomato, int cucumber, int bean, int tomatoCan, int cucumberCan, int beanCan, int tomatoStewCan) =>
        Model.SetValues(tomato, cucumber, bean, tomatoCan, cucumberCan, beanCan, tomatoStewCan);
}
