/*
 * Subscribes to its group on creation and leaves the choice of tab to it. A click or ActiveMe
 * calls the group's ChangeTab, which calls Deselect on the old tab and Select on the new one, and
 * both end in SetSelected.
 */
using Zenfo.Audio;

namespace Noren.UI.Tabs;

/// <summary>A tab that answers the pointer itself, and that can be clicked again while it is selected.</summary>
public sealed class UITabButton : Component, IPointerClickHandler
{
    [Designer] public UITabGroup group = null!;
    [Designer] public bool isDefault;
    [Designer] public string soundSelected = "Tap";
    [Designer] public DesignerEvent onTabSelected = new();
    [Designer] public DesignerEvent onTabDeselected = new();

    private UITabEffect? _effect;

    public bool IsSelected { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        group.OrNull()?.ChangeTab(this, triggerEvent: true);
        // Plays on a click on the selected tab too. An empty name keeps the tab silent.
        if (soundSelected.Length > 0 && AudioManager.IsInstanceValid())
            AudioManager.Instance.PlaySFX(soundSelected);
    }

    /// <summary>Selects this tab without events or sound.</summary>
    public void ActiveMe() => group.OrNull()?.ChangeTab(this, triggerEvent: false);

    public void Select(bool triggerEvent) => SetSelected(true, triggerEvent ? onTabSelected : null);

    public void Deselect(bool triggerEvent) => SetSelected(false, triggerEvent ? onTabDeselected : null);

    protected override void OnCreated()
    {
        _effect = GetComponent<UITabEffect>();
        if (group.IsAlive())
            group.Subcribe(this);
        else
            Log.Exception(new InvalidOperationException("Pls add tab group"));
    }

    protected override void OnStart()
    {
        if (isDefault)
            ActiveMe();
    }

    private void SetSelected(bool selected, DesignerEvent? notice)
    {
        // Listeners run before the look and IsSelected change, so a handler of onTabSelected still
        // reads false on a tab that was not selected before.
        notice?.Invoke();
        _effect?.Play(selected);
        IsSelected = selected;
    }
}
