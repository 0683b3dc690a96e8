namespace Tavro.ResourceManager;

/// <summary>Knows which bundles come from the cloud: in this game, none.</summary>
public sealed class LoadCloudKit
{
    private static readonly HashSet<string> _dicCloudBundle = [];

    public bool IsCloudBundle(string bundleName) => _dicCloudBundle.Contains(bundleName);
}
