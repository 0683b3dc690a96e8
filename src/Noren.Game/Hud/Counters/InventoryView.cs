namespace UI.InventoryPanels;

public sealed class InventoryView : CounterView<InventoryViewModel>
{
    [Designer] internal SceneObject _inventoryPanel = null!;
    [Designer] internal Label TomatoText = null!;
    [Designer] internal Label CucumberText = null!;
    [Designer] internal Label BeanText = null!;
    [Designer] internal Label TomatoCanText = null!;
    [Designer] internal Label CucumberCanText = null!;
    [Designer] internal Label BeanCanText = null!;
    [Designer] internal Label TomatoStewCanText = null!;

    protected override void Redraw(InventoryViewModel bag)
    {
        Show(TomatoText, "<sprite=5>", bag.TomatoCount);
        Show(CucumberText, "<sprite=6>", bag.CucumberCount);
        Show(BeanText, "<sprite=7>", bag.BeanCount);
        Show(TomatoCanText, "<sprite=8>", bag.TomatoCanCount);
        Show(CucumberCanText, "<sprite=9>", bag.CucumberCanCount);
        Show(BeanCanText, "<sprite=10>", bag.BeanCanCount);
        Show(TomatoStewCanText, "<sprite=11>", bag.TomatoStewCanCount);
        _inventoryPanel.SetActive(bag.HasAnyItem);
    }

    private static void Show(Label text, string icon, int count)
    {
        // Each text sits on a plate of its own, which comes and goes with it.
        text.Transform.Parent!.SetActive(count != 0);
        if (count != 0)
            text.Write($"{icon} {count}");
    }
}
