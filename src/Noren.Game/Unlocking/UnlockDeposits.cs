namespace Noren.Game.Unlocking;

/// <summary>The gold paid towards buildings and hunting zones, as the save record keeps it.</summary>
internal static class UnlockDeposits
{
    public static Dictionary<string, int> For(EUnlockZoneType type)
    {
        var record = GameManager.Instance.ES3Saver;
        return type == EUnlockZoneType.Building ? record.RequiredMoneyForBuildingActive : record.RequiredMoneyForHuntingZoneActive;
    }
}
