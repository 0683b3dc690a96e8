using Tavro.API;

namespace RuraDe.Network;

/// <summary>A request of the logged-in player. The credentials are copied now: one built before the login carries none.</summary>
public class APIRequestWrapper(string apiName, string modifyReason = "") : APIRequest(apiName)
{
    public string? SessionTicket = APIManagerWrapper.PlayfabSessionTicket;
    public string? UserAccessToken = APIManagerWrapper.UserAccessToken;
    public string ModifyReason = modifyReason;
    public string? EncryptData;
}
