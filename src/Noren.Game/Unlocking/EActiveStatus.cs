namespace Noren.Game.Unlocking;

public enum EActiveStatus
{
    Active,

    /// <summary>Next in the stage's unlock order and waiting for its price.</summary>
    Standby,
    Lock,
}
