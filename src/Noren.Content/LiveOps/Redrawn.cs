namespace Noren.Content.LiveOps;

/// <summary>Redraws a page each time it is shown, for labels that miss what changes before their first showing.</summary>
internal sealed class Redrawn : Component
{
    [Designer] internal Action _redraw = null!;

    protected override void OnEnabled() => _redraw();
}
