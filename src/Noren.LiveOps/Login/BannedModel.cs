using Noren.LiveOps.Network;

namespace RuraDe;

public sealed class BannedModel
{
    public string Reason = "";
    public string ReasonI2 = "";

    /// <summary>Empty for a ban without end.</summary>
    public string EndTime = "";

    public BannedModel()
    {
    }

    public BannedModel(string reason, string reasonI2, string endTime) => (Reason, ReasonI2, EndTime) = (reason, reasonI2, endTime);

    /// <summary>In UTC; null when there is no end, or none that can be read.</summary>
    public DateTime? EndDateTime => ServerDate.Read(EndTime);
}

public static class BanDefine;
