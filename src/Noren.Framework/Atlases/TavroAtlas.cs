/*
 * Groups assets of four kinds in designer-editable lists and finds them by name through one
 * dictionary per kind. The dictionaries start empty and are filled only by Setup, so lookups miss
 * until it has run. LoadResourceKit calls it for atlases loaded as assets, while Of builds an
 * atlas from a bundle's loose assets and calls it itself.
 */
namespace Tavro.ResourceManager;

/// <summary>A named bundle of sprites, templates, data assets and texts.</summary>
public sealed class TavroAtlas : DataAsset
{
    [Designer] public List<Sprite?> LstSprites = [];
    [Designer] public List<Template?> LstTemplates = [];
    [Designer] public List<DataAsset?> LstAsstes = [];
    [Designer] public List<TextAsset?> LstTexts = [];

    /// <summary>
    /// Snapshots of the lists: a later change to a list is not seen until Setup runs again.
    /// </summary>
    private Dictionary<string, Sprite> dicSprite = [];
    private Dictionary<string, Template> dicTemplate = [];
    private Dictionary<string, DataAsset> dicAssets = [];
    private Dictionary<string, TextAsset> dicText = [];

    /// <summary>Makes the lists' contents known by name; of two with one name the later wins.</summary>
    public void Setup()
    {
        dicSprite = ByName(LstSprites);
        dicTemplate = ByName(LstTemplates);
        dicAssets = ByName(LstAsstes);
        dicText = ByName(LstTexts);
    }

    public Sprite? GetSprite(string spriteName) => dicSprite.GetValueOrDefault(spriteName);

    public Template? GetTemplate(string templateName) => dicTemplate.GetValueOrDefault(templateName);

    /// <summary>The component on a copy of the template that never wakes, to read or to clone.</summary>
    public T? GetTemplate<T>(string templateName) where T : Component => GetTemplate(templateName)?.Preview().GetComponent<T>();

    public DataAsset? GetAsset(string assetName) => dicAssets.GetValueOrDefault(assetName);

    /// <summary>
    /// A missing name gives null, but an asset of a type other than T makes the cast throw.
    /// </summary>
    public T? GetAsset<T>(string assetName) where T : DataAsset => (T?)GetAsset(assetName);

    public string GetText(string fileName) => dicText.GetValueOrDefault(fileName)?.Text ?? "";

    /// <summary>
    /// Sorts the assets by type in their given order; those of none of the four types are left out.
    /// </summary>
    internal static TavroAtlas Of(string name, List<Asset> assets)
    {
        var atlas = new TavroAtlas
        {
            Name = name,
            LstSprites = [.. assets.OfType<Sprite>()],
            LstTemplates = [.. assets.OfType<Template>()],
            LstAsstes = [.. assets.OfType<DataAsset>()],
            LstTexts = [.. assets.OfType<TextAsset>()],
        };
        atlas.Setup();
        return atlas;
    }

    private static Dictionary<string, T> ByName<T>(List<T?> assets) where T : Asset
    {
        var byName = new Dictionary<string, T>();
        // OfType also skips the null entries that the lists may hold.
        foreach (var asset in assets.OfType<T>())
            byName[asset.Name] = asset;
        return byName;
    }
}
