using System.Diagnostics.CodeAnalysis;
using Noren.Engine.Storage;
using Noren.LiveOps.Network;
using Noren.UI.Alerts;
using Noren.UI.Loading;
using RuraDe.PlayerData;
using Tavro.API;
using Tavro.Crypto;
using Zenfo.UI;

namespace RuraDe.Network;

/// <summary>The way to the back end for every feature: it keeps the player's data current and holds the session's credentials.</summary>
public static class APIManagerWrapper
{
    private static ProtectedString? ENCRYPT_KEY;
    private static ProtectedString? ENCRYPT_IV;

    static APIManagerWrapper() => RunState.OnReset(() => ENCRYPT_KEY = ENCRYPT_IV = PlayfabSessionTicket = UserAccessToken = null);

    public static ProtectedString? PlayfabSessionTicket { get; internal set; }

    public static ProtectedString? UserAccessToken { get; internal set; }

    /// <summary>The response's modifiers are applied before the caller sees it, even when it carries an error.</summary>
    public static async Task<T> CallAzureHost<T>(
        APIRequestWrapper request, bool showLoading = false, LoadingType loadingType = LoadingType.Visible, bool showError = false)
        where T : APIResponseWrapper, new()
    {
        T response;
        using (showLoading ? LoadingScope.Show(loadingType) : null)
        {
            response = await APIManager.CallAzureHost<T>(request);
            var reason = string.IsNullOrEmpty(request.ModifyReason) ? request.APIName : request.ModifyReason;
            PlayerDataManager.UpdateModifiers(response.Modifiers, reason);
        }

        if (showError && response.Failed)
        {
            Log.Error(response.Error);
            UIManager.ShowAlertMessage(response.Error, AlertType.Error);
        }

        return response;
    }

    /// <summary>Whether the network settings have given a key and a vector, which only <see cref="AzureNetwork.Init"/> loads.</summary>
    [MemberNotNullWhen(true, nameof(ENCRYPT_KEY), nameof(ENCRYPT_IV))]
    public static bool HasCipher => !string.IsNullOrEmpty(ENCRYPT_KEY) && !string.IsNullOrEmpty(ENCRYPT_IV);

    /// <exception cref="InvalidOperationException">The network settings hold no key or no vector.</exception>
    public static string CreateEncryptData<T>(T model)
    {
        if (!HasCipher)
            throw new InvalidOperationException("The network settings hold no cipher key and vector.");

        var json = WireJson.Write(model);
        Log.Info($"data {typeof(T).Name}, {json.Length} characters");
        return CryptoUtils.EncryptString(ENCRYPT_KEY, ENCRYPT_IV, json);
    }

    internal static void UseCipher(ProtectedString? key, ProtectedString? iv) => (ENCRYPT_KEY, ENCRYPT_IV) = (key, iv);
}
