namespace Noren.Game.Economy;

public enum ECurrencyType
{
    /// <summary>The coins that guests pay. They become <see cref="Gold"/> when the player collects them.</summary>
    Money,
    Diamond,
    RedGem,
    Gold,

    /// <summary>Player experience.</summary>
    Star,
}
