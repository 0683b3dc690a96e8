namespace Zenfo.Utils;

/// <summary>Finds a sprite by the names of its atlas and of itself.</summary>
public sealed class ResourceManager : ManualSingletonMono<ResourceManager>
{
    [Designer] public AtlasDatabase AtlasDatabase = null!;

    public Sprite? GetSpriteByName(string atlasName, string spriteName)
    {
        var entry = AtlasDatabase.database.Find(entry => entry.name == atlasName);
        var sprite = entry?.atlas.GetSprite(spriteName);
        if (sprite is null)
            Log.Error(entry is null ? $"Cannot find atlas {atlasName}" : $"Cannot find sprite {spriteName} in atlas {atlasName}");
        return sprite;
    }
}
