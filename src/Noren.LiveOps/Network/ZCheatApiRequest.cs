/*
 * Builds the call to the zCheatApi function and holds the balances that it answers with.
 */
using RuraDe.PlayerData;
using Tavro.API;

namespace RuraDe.Network;

public enum APICheatType
{
    None,
    AddGem,
    AddGold,
    AddStone,
    TestHttp,
    UnlockWorld,
    UpdateItem,
}

public sealed class ZCheatApiRequest : APIRequestWrapper
{
    public string? PlayfabId = PlayerDataManager.PlayFabId;
    public string CheatType;
    public int Amount;
    public string? ItemType;

    /// <summary>
    /// The type travels as its name, so AddGold is sent as "AddGold" and renaming a member changes
    /// the request.
    /// </summary>
    public ZCheatApiRequest(APICheatType cheatType, string? encryptData)
        : base("zCheatApi") => (CheatType, EncryptData) = (cheatType.ToString(), encryptData);
}

/// <summary>
/// Not an APIResponseWrapper, so it fits APIManager.CallAzureHost but not the wrapper's method of
/// that name.
/// </summary>
public sealed class ZCheatApiResponse : APIResponse
{
    public int GemBalance;
    public int GoldBalance;
}
