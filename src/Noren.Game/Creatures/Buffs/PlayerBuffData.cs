namespace Noren.Game.Creatures;

/// <summary>A running buff, as the save record stores it.</summary>
public sealed class PlayerBuffData
{
    public PlayerBuffType BuffType;

    /// <summary>Seconds of play left.</summary>
    public float Duration;

    public float Multiplier;
}
