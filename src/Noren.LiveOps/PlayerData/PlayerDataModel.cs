/*
 * Carries identity, tokens, statistics and balances as plain fields, and further models as JSON
 * texts. GetReadonlyModel parses such a text anew on each call, for the type its caller names.
 */
using System.Text.Json;
using Tavro.API;

namespace RuraDe.PlayerData;

/// <summary>The player's record in the login answer.</summary>
public sealed class PlayerDataModel
{
    public string PlayFabId = "";
    public string DisplayName = "";
    public string TelegramUserId = "";
    public string SessionTicket = "";
    public string UserAccessToken = "";
    public Dictionary<string, int> Statistics = [];
    public Dictionary<string, int> VirtualCurrency = [];

    /// <summary>JSON texts under the names of <see cref="DataModelKey"/>.</summary>
    public Dictionary<string, string?> UserReadOnlyData = [];

    public T? GetReadonlyModel<T>(string modelKey) where T : class
    {
        try
        {
            return WireJson.Read<T>(UserReadOnlyData.GetValueOrDefault(modelKey) ?? "");
        }
        catch (JsonException exception)
        {
            // One broken text costs only its own model, because the caller gets null and can go
            // on. Exceptions of other kinds pass through.
            Log.Error($"Can't get readonly data {modelKey}, ex: {exception}");
            return null;
        }
    }
}
