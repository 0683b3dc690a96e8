namespace Tavro.Utils;

/// <summary>Lets a button flip a toggle, and reports only the flips that a click made.</summary>
public sealed class UIToggleButton : Component
{
    [Designer] internal Toggle _toggle = null!;
    [Designer] internal ClickEvent _onClickChangeEvent = new();
    [Designer] internal bool _interaction = true;

    public bool Interaction
    {
        get => _interaction;
        set => _interaction = value;
    }

    public bool Value
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public void OnButtonClick()
    {
        if (!_interaction)
            return;

        Value = !Value;
        _onClickChangeEvent.Invoke(Value);
    }

    public sealed class ClickEvent : DesignerEvent<bool>;
}
