namespace Noren.Engine.Widgets;

public class Button : Selectable, IPointerClickHandler
{
    [field: Designer]
    public DesignerEvent OnClick { get; } = new();

    /// <summary>Does what a click does, which is nothing while the button cannot be used.</summary>
    public void Press()
    {
        if (CanInteract)
            OnClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Press();
}
