namespace Noren.LiveOps.Widgets;

/// <summary>Splits a toggle's changes into one event for on and one for off.</summary>
public sealed class UIToggle : Component
{
    [Designer] public Toggle Toggle = null!;
    [Designer] public DesignerEvent OnToggledOn = new();
    [Designer] public DesignerEvent OnToggledOff = new();

    public void OnValueChanged(bool isOn) => (isOn ? OnToggledOn : OnToggledOff).Invoke();

    protected override void OnCreated() => Toggle.OnValueChanged.AddListener(OnValueChanged);

    protected override void OnDestroyed() => Toggle.OnValueChanged.RemoveAllListeners();
}
