using RuraDe.Network;

namespace RuraDe.PlayerData;

public sealed class StatusSubRequest(Dictionary<string, long> dctStatus) : APIRequestWrapper("StatusSub")
{
    public Dictionary<string, long> DctStatus = dctStatus;

    public sealed class Response : APIResponseWrapper;
}
