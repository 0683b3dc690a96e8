namespace Tavro;

/// <summary>An address for each function, for an environment whose functions share no host.</summary>
public sealed class AzureUrlSetting : DataAsset
{
    [Designer] public string? Host;
    [Designer] public string? HostUrl;
    [Designer] public List<AzureFunctionUrl> LstUrls = [];

    public string? GetUrl(string apiName) => LstUrls.Find(entry => entry.Name == apiName)?.Url;
}

public sealed class AzureFunctionUrl
{
    public string? Name;
    public string? Url;
}
