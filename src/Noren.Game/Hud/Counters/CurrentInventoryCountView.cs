/*
 * Shows how full a bag is, as a count, a full notice or nothing at all. UpdateValues writes the
 * model, and the counter base classes turn its notifications into calls of Redraw.
 */
namespace UI.InventoryPanels;

public sealed class CurrentInventoryCountModel : BaseModel
{
    public int CurrentInventorySize { get; set => SetField(ref field, value, nameof(CurrentInventorySize)); }

    public int MaxInventorySize { get; set => SetField(ref field, value, nameof(MaxInventorySize)); }

    public void SetValues(int current, int max) => (CurrentInventorySize, MaxInventorySize) = (current, max);
}

public sealed class CurrentInventoryCountViewModel(CurrentInventoryCountModel model) : CounterViewModel<CurrentInventoryCountModel>(model)
{
    public int CurrentInventorySize => Model.CurrentInventorySize;

    public int MaxInventorySize => Model.MaxInventorySize;

    public void UpdateValues(int current, int max) => Model.SetValues(current, max);
}

/// <summary>The label over the player's head that says how full the bag is.</summary>
public sealed class CurrentInventoryCountView : CounterView<CurrentInventoryCountViewModel>
{
    [Designer] internal Label _text = null!;

    protected override void Redraw(CurrentInventoryCountViewModel bag)
    {
        // Leaves the label as it is while its parent is inactive or no maximum is known. SetValues
        // writes the size before the maximum, so on a first update from 0/0 to 3/10 a redraw in
        // between would see 3 of 0 and announce a full bag.
        if (Transform.Parent is { SceneObject.ActiveSelf: false } || bag.MaxInventorySize == 0)
            return;

        if (bag.CurrentInventorySize >= bag.MaxInventorySize)
            _text.Text = "<color=yellow><sprite=35> INVENTORY FULL</color>";
        else if (bag.CurrentInventorySize != 0)
            _text.Write($"<sprite=35> {bag.CurrentInventorySize}/{bag.MaxInventorySize}");
        // An empty bag hides the label, which is why its text was not rewritten above.
        SceneObject.SetActive(bag.CurrentInventorySize != 0);
    }
}
