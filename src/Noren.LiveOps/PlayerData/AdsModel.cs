/*
 * Holds the player's claim records and the server's settings for advertising rewards. Home and
 * free pack ads have one record each, while speed-up ads keep a record per slot key, with their
 * limit and seconds in the config.
 */
namespace RuraDe.PlayerData;

/// <summary>How many advertising rewards the player has claimed.</summary>
public sealed class AdsModel
{
    public Record HomeAdsData = new();
    public Record FreePackAdsData = new();
    public SpeedUpData SpeedUpAdsData = new();

    public sealed class Record
    {
        public bool ReachedLimit;
        public int ClaimCount;
    }

    public sealed class SpeedUpData
    {
        public Dictionary<string, Record> SlotRecords = [];
    }
}

public sealed class ServerConfigAds
{
    public bool Enabled;
    public SpeedUpData SpeedUpAdsData = new();

    public sealed class SpeedUpData
    {
        public int SlotDailyLimit;
        public int SpeedUpSecond;
    }
}
