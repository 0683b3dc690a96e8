namespace Tavro.LocalPlayerData;

/// <summary>Holds the sections of player data that live on the device. Their owner loads them before any view is made.</summary>
public static class LocalPlayerData
{
    private static PlayFabAccountModel _account = new();

    static LocalPlayerData() => RunState.OnReset(() => (Currencies, Statistics, _account) = (new(), new(), new()));

    public static PlayerCurrencies Currencies { get; set; } = new();

    public static PlayerStatistics Statistics { get; set; } = new();

    public static string GetPlayFabId() => _account.PlayFabId;

    public static string GetCustomId() => _account.CustomId;

    public static LoginType GetLoginType() => _account.LoginType;
}
