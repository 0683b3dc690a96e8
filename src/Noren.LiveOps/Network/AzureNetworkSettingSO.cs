/*
 * Holds the settings that AzureNetwork.Init reads: which environment is in use, a host for each,
 * and the cipher texts.
 */
using Noren.Engine.Storage;
using Tavro;

namespace RuraDe.Network;

/// <summary>
/// The zero value is dev, so settings that choose nothing use the dev host.
/// </summary>
public enum NetworkType
{
    dev = 0,
    prod = 1,
    prod1 = 2,
    local = 99,
}

/// <summary>The server environments, and the cipher settings shared with the back end.</summary>
public sealed class AzureNetworkSettingSO : DataAsset
{
    [Designer] internal NetworkType _networkType;
    /// <summary>
    /// A host may be left empty; choosing its environment then gives requests no address, and they
    /// fail with an error text.
    /// </summary>
    [Designer] internal AzureHostVersion? _azureHostLocal;
    [Designer] internal AzureHostVersion? _azureHostDev;
    [Designer] internal AzureHostVersion? _azureHostProd;
    [Designer] internal AzureHostVersion? _azureHostProd1;
    /// <summary>
    /// Key and vector are needed together: if either is empty, HasCipher is false and
    /// CreateEncryptData throws.
    /// </summary>
    [Designer] internal ProtectedString? _encryptKey;
    [Designer] internal ProtectedString? _encryptIv;

    public NetworkType NetworkType => _networkType;

    public AzureHostVersion? AzureHostLocal => _azureHostLocal;

    public AzureHostVersion? AzureHostDev => _azureHostDev;

    public AzureHostVersion? AzureHostProd => _azureHostProd;

    public AzureHostVersion? AzureHostProd1 => _azureHostProd1;
}
