using RuraDe.Network;
using RuraDe.PlayerData;

namespace RuraDe;

/// <summary>Carries either a custom id or the host application's token. Each is a credential and stays out of the log.</summary>
public sealed class LoginRequest(string authenJWT, string customId) : APIRequestWrapper("Login")
{
    public string CustomId = customId;
    public string AuthenJWT = authenJWT;
}

public sealed class LoginResponse : APIResponseWrapper
{
    public PlayerDataModel? PlayerData;
    public List<ConfigIAPRecord>? IAPConfig;
    public BanInfoModel? BanInfo;
    public PlayfabTitleConfigContainer DctServerTitleModels = new();
    public ServerGameConfig ServerGameConfig = new();
}

public sealed class BanInfoModel
{
    public string Reason = "";
    public string EndTime = "";
}
