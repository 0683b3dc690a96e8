namespace Tavro;

/// <summary>Where the cloud functions of one server environment are found.</summary>
public sealed class AzureHostVersion : DataAsset
{
    [Designer] internal string? _host;
    [Designer] internal string? _urlSuffix;

    public string GetUrl(string apiName) => _host + apiName + _urlSuffix;
}
