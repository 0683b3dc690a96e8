namespace Noren.Game.Zones;

public sealed class PlayerTradeZone : TradeZone, IPlayerTradeZone
{
    [Designer] internal bool _inputAccessPlayer;
    [Designer] internal bool _outputAccessPlayer;

    public bool CheckInputAccessorPlayer() => _inputAccessPlayer;

    public bool CheckOutputAccessorPlayer() => _outputAccessPlayer;

    public bool CheckAccessorPlayer() => _inputAccessPlayer || _outputAccessPlayer;
}
