namespace Noren.Game.Creatures;

/// <summary>The order that the village has given a worker.</summary>
public enum CommandState
{
    /// <summary>Waiting by the first kitchen until there is something to carry.</summary>
    Standby,
    NoOrder,

    /// <summary>On the way to fetch a load, from a kitchen or from a monster.</summary>
    MoveTo,
    Deliver,
}
