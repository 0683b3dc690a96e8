/*
 * Maps atlas names to the kind of source they load from, as a designer-editable list searched by
 * exact name, where the first match counts.
 */
namespace Tavro.ResourceManager;

public enum AtlasType
{
    /// <summary>
    /// Being -1, this is not the enum's default value; All is, at 0.
    /// </summary>
    None = -1,
    All,
    StreamingAsset,
    Cloud,
}

public sealed record CloudSetting(string AtlasName, AtlasType Type = AtlasType.StreamingAsset);

/// <summary>Says where each atlas comes from.</summary>
public sealed class TavroAtlasCloudSettings : DataAsset
{
    [Designer] public List<CloudSetting> LstSettings = [];

    /// <summary>
    /// An atlas already listed keeps its type; a new one gets StreamingAsset.
    /// </summary>
    public void Add(string atlasName)
    {
        if (Find(atlasName) is null)
            LstSettings.Add(new CloudSetting(atlasName));
    }

    public AtlasType GetTypeOfAtlas(string atlasName)
    {
        if (Find(atlasName) is { } setting)
            return setting.Type;

        Log.Error($"Setting {atlasName} Is Missing!");
        return AtlasType.None;
    }

    private CloudSetting? Find(string atlasName) => LstSettings.Find(setting => setting.AtlasName == atlasName);
}
