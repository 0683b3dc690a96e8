/*
 * Keeps a designer-filled list pairing atlas names with sprite atlases, which ResourceManager
 * searches by name.
 */
namespace Zenfo.Utils;

public sealed class AtlasDatabase : DataAsset
{
    [Designer] internal List<SpriteAtlasData> database = [];

    public IReadOnlyList<SpriteAtlasData> Database => database;

    public void Reset() => database = [];
}

public sealed record SpriteAtlasData(string name, SpriteAtlas atlas);
