namespace Tavro.Utils;

/// <summary>Locks and unlocks a set of controls together.</summary>
public sealed class UIListSelectedInteraction : Component
{
    [Designer] internal List<Selectable> _lstUISelectable = [];
    [Designer] internal bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            foreach (var control in _lstUISelectable)
                control.Interactable = value;
        }
    }

    /// <summary>The control stays as it is until the next change.</summary>
    public void AddSelectable(Selectable selectable) => _lstUISelectable.Add(selectable);

    public void RemoveSelectable(Selectable selectable) => _lstUISelectable.Remove(selectable);
}
