/*
 * Wraps the user's record and exposes the wallet from it. Until Setup replaces the blank record,
 * Wallet is null.
 */
namespace RuraDe.PlayerData;

public sealed class PlayerUserInfo
{
    private UserInfoModel _model = new();

    public string? Wallet => _model.wallet;

    public void Setup(UserInfoModel model) => _model = model;
}

public sealed class UserInfoModel
{
    public string? name;
    public string? email;
    public string? picture;
    public string? playFabId;
    public string? sessionTicket;
    public string? wallet;
    public bool isNewAccount;
    public long loginTime;
}
