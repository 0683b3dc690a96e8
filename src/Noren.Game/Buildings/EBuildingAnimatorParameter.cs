namespace Noren.Game.Buildings;

/// <summary>The triggers of a building's animator, which knows them by these names.</summary>
public enum EBuildingAnimatorParameter
{
    Upgrade_Coin,
    Upgrade_Cookie,
    SpeedUp,
    Birth,
}
