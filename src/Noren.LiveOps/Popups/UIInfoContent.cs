namespace Noren.LiveOps.Popups;

/// <summary>One page of the info popup.</summary>
public sealed class UIInfoContent : Component
{
    [Designer] internal InfoType _infoType;
    [Designer] internal QvToggle _tglContent = null!;

    public InfoType InfoType => _infoType;

    public void Setup() => _tglContent.Show();
}
