namespace UI.InventoryPanels;

/// <summary>One good's count, which shows the good's own icon.</summary>
public sealed record CarriedGoodText(string ItemKey, Label Text);

public sealed class InventoryView : CounterView<InventoryViewModel>
{
    [Designer] internal SceneObject _inventoryPanel = null!;

    /// <summary>A text for each good of the menu, in the order shown.</summary>
    [Designer] internal List<CarriedGoodText> _goods = [];

    internal Label TomatoText => TextOf("Material_A");
    internal Label CucumberText => TextOf("Material_B");
    internal Label BeanText => TextOf("Material_C");
    internal Label TomatoCanText => TextOf("ProductA_A");
    internal Label CucumberCanText => TextOf("ProductA_B");
    internal Label BeanCanText => TextOf("ProductA_C");
    internal Label TomatoStewCanText => TextOf("ProductB_A");

    protected override void Redraw(InventoryViewModel bag)
    {
        foreach (var good in _goods)
            Show(good.Text, DataManager.Instance.IconPlaceOf(good.ItemKey), bag.CountOf(good.ItemKey));
        _inventoryPanel.SetActive(bag.HasAnyItem);
    }

    private static void Show(Label text, int icon, int count)
    {
        // Each text sits on a plate of its own, which comes and goes with it.
        text.Transform.Parent!.SetActive(count != 0);
        if (count != 0)
            text.Write($"<sprite={icon}> {count}");
    }

    private Label TextOf(string itemKey) => _goods.Find(good => good.ItemKey == itemKey)?.Text
        ?? throw new KeyNotFoundException($"The carried goods show no {itemKey}.");
}
