/*
 * Finds a sprite in two steps, first the atlas by name, then the sprite inside it. Setup copies
 * the serialized list into the dictionary that GetSprite reads, so until Setup has run a lookup
 * logs a warning and returns null.
 */
namespace Zenfo;

public sealed record AtlasData(string AtlasName, SpriteAtlas? Atlas);

/// <summary>The atlases that item pictures are looked up in.</summary>
public sealed class AtlasDatabase : DataAsset
{
    [Designer] internal List<AtlasData> _lstAtlasData = [];

    private readonly Dictionary<string, SpriteAtlas> _dctAtlas = [];

    public IReadOnlyList<AtlasData> Database => _lstAtlasData;

    public void Setup()
    {
        // Clearing first lets Setup run again without keeping atlases that have left the list.
        _dctAtlas.Clear();
        foreach (var (name, atlas) in _lstAtlasData)
        {
            // A row without an atlas is skipped, and of two filled rows with the same name the
            // later wins.
            if (atlas is not null)
                _dctAtlas[name] = atlas;
        }
    }

    public Sprite? GetSprite(string atlasName, string spriteName)
    {
        if (!_dctAtlas.TryGetValue(atlasName, out var atlas))
        {
            Log.Warning($"[AtlasDatabase] Atlas '{atlasName}' not found.");
            return null;
        }

        var sprite = atlas.GetSprite(spriteName);
        if (sprite is null)
            Log.Warning($"[AtlasDatabase] Sprite '{spriteName}' not found in Atlas '{atlasName}'.");
        return sprite;
    }
}
