/*
 * Keeps an on/off state and shows the matching look. Clicks and the IsOn setter meet in Set, which
 * does nothing if the state is unchanged, and otherwise lets the group turn off its previous
 * toggle before raising this one's event.
 */
namespace Noren.Engine.Widgets;

public sealed class Toggle : Selectable, IPointerClickHandler
{
    [Designer] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown only while the toggle is on.</summary>
    [field: Designer]
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    [field: Designer]
    public SceneObject? OffLook { get; set; }

    [field: Designer]
    public ToggleGroup? Group { get; set; }

    [field: Designer]
    public DesignerEvent<bool> OnValueChanged { get; } = new();

    public void SetIsOnWithoutNotify(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        // The group's rule binds clicks only; code can still turn the toggle off.
        if (CanInteract && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        // A toggle that starts on never passed through Set, so it claims its place in the group
        // here.
        if (IsOn)
            Group?.Choose(this, notify: true);
        ShowState();
    }

    internal void Set(bool on, bool notify)
    {
        if (on == _isOn)
            return;

        // Stored before the group is told, so handlers of the toggle being turned off already see
        // this one on.
        _isOn = on;
        if (on)
            Group?.Choose(this, notify);
        ShowState();
        if (notify)
            OnValueChanged.Invoke(on);
    }

    private void ShowState()
    {
        OnLook?.SetActive(_isOn);
        OffLook?.SetActive(!_isOn);
    }
}
