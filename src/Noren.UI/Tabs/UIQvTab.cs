using Noren.UI.Buttons;

namespace Noren.UI.Tabs;

/// <summary>A tab on a button. The current tab of a group is the one whose button cannot be pressed.</summary>
public sealed class UIQvTab : Component
{
    [Designer] public UIQvTabGroup? group;
    [Designer] public UIQvTabBaseEffect? effect;
    [Designer] public bool isDefault;
    [Designer] public bool autoAddListener = true;

    /// <summary>When set, the template also decides what a click does. Otherwise the button on this object is used.</summary>
    [Designer] public Button? btn;

    /// <summary>Kept in step with the tab. One that sits beside the tab's own button follows it without being set here.</summary>
    [Designer] public UIButton? btnQv;

    // Kept apart from the designer's field, so that a copy of a live tab finds and listens to a button of its own.
    private Button? _foundButton;

    public bool IsCurrentTab => Button is { Interactable: false };

    public bool Interaction
    {
        get => Button is { Interactable: true };
        set
        {
            if (Button is null)
                return;

            Button.Interactable = value;
            btnQv?.Interactable = value;
            effect?.Play(value);
        }
    }

    private Button? Button => btn ?? _foundButton;

    public void OnBaseClick()
    {
        FindButton(listen: true);
        group.OrNull()?.ChangeTab(this);
    }

    protected override void OnCreated()
    {
        FindButton(autoAddListener);
        if (isDefault)
            OnBaseClick();
    }

    private void FindButton(bool listen)
    {
        if (Button is not null)
            return;

        _foundButton = GetComponent<Button>();
        if (listen)
            _foundButton?.OnClick.AddListener(OnBaseClick);
    }
}
