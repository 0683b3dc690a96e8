namespace RuraDe.PlayerData.Model;

/// <summary>The server's named numbers about the player. One key may stand in more than one table.</summary>
public sealed class StatusModel
{
    public Dictionary<string, int> IntStatus = [];
    public Dictionary<string, float> FloatStatus = [];
    public Dictionary<string, long> LongStatus = [];
    public Dictionary<string, double> DoubleStatus = [];
}
