namespace Noren.Game.Saving;

/// <summary>Keys of the save file. A key is stored by its name.</summary>
public enum EES3Key
{
    InitialSet,
    ES3Saver,
    CurrentStage,
    BuildingActiveStatuses,
    Gold,
    RedGem,
    Diamond,
}
