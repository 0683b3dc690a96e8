namespace Noren.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _chosen;

    /// <summary>Whether a click may turn off the toggle that is on.</summary>
    [field: Designer]
    public bool AllowSwitchOff { get; set; }

    public Toggle? Current => _chosen is { IsOn: true, IsDestroyed: false } ? _chosen : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var previous = Current;
        _chosen = toggle;
        if (previous != toggle)
            previous?.Set(false, notify);
    }
}
