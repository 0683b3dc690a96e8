/*
 * Pairs a minimum with a maximum for item drop range and for guest spawn time, as plain
 * designer-set figures.
 */
namespace DataAssets.Scripts;

public sealed class HuntingZoneDataSO : DataAsset
{
    [Designer] public float ItemDropMinimumRange;
    [Designer] public float ItemDropMaximumRange;
}

public sealed class GuestSpawnZoneDataSo : DataAsset
{
    [Designer] public float guestSpawnMinimumTime;
    [Designer] public float guestSpawnMaximumTime;
}
