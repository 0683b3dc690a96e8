/*
 * Applies the settings asset to the network code: Init hands the cipher to APIManagerWrapper and
 * the chosen host to APIManager.
 */
using Tavro.API;

namespace RuraDe.Network;

/// <summary>Chooses the server environment. Until <see cref="Init"/> has run, no request leaves the device.</summary>
public sealed class AzureNetwork : ManualSingletonMono<AzureNetwork>
{
    [Designer] internal bool _customLogin;
    [Designer] internal AzureNetworkSettingSO _setting = null!;

    public static bool CustomLogin => Instance._customLogin;

    public NetworkType NetworkType => _setting.NetworkType;

    public bool IsLocalOrDevServer => NetworkType is NetworkType.local or NetworkType.dev;

    public void Init()
    {
        Log.Info($"network: {NetworkType}");
        // Done before the type is checked, so the cipher is set even when no host is chosen.
        APIManagerWrapper.UseCipher(_setting._encryptKey, _setting._encryptIv);
        // An undefined number, such as 5, leaves AzureHost as it was. If that is null, calls
        // answer "Can't find url".
        if (!Enum.IsDefined(NetworkType))
        {
            Log.Error($"Other network type {NetworkType}");
            return;
        }

        // Only local can reach the last arm, as undefined values have already returned.
        APIManager.AzureHost = NetworkType switch
        {
            NetworkType.dev => _setting.AzureHostDev,
            NetworkType.prod => _setting.AzureHostProd,
            NetworkType.prod1 => _setting.AzureHostProd1,
            _ => _setting.AzureHostLocal,
        };
    }
}
