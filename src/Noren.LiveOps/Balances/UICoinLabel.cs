namespace Noren.LiveOps.Balances;

/// <summary>The place for a world's coins. The back end keeps no such balance, so nothing is drawn.</summary>
public sealed class UICoinLabel : AccountLabel
{
    [Designer] internal Label? _labelBalance;

    private bool _init;
    private int _worldIndex;

    public int WorldIndex => _worldIndex;

    public void Setup(int worldIndex)
    {
        if (!_init)
            (_init, _worldIndex) = (true, worldIndex);
    }

    public override void Refresh()
    {
    }
}
