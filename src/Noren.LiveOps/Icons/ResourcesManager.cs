/*
 * Connects the item widgets to the two picture databases. Setup fills both lookups and then
 * registers GetSpriteFunc with UIIcon; the static methods reach the databases through Instance.
 */
using Tavro.UI;

namespace Noren.LiveOps.Icons;

/// <summary>Gives the item widgets their pictures and names.</summary>
public sealed class ResourcesManager : ManualSingletonMono<ResourcesManager>
{
    private const string CommonAtlas = "Common";

    [Designer] internal Zenfo.AtlasDatabase? _atlasDB;
    [Designer] internal IconDatabase _iconDB = null!;

    public IconDatabase IconDatabase => _iconDB;

    /// <summary>Tries the named icons, then the common atlas, and falls back on the default icon.</summary>
    public static Sprite? GetSpriteFunc(string id)
    {
        // Only these two ids have a different picture name: "GE" is looked up as "gem", while
        // "Exp" stays "Exp".
        var name = id switch
        {
            "GE" => "gem",
            "CO" => "coin",
            _ => id,
        };
        var icons = Instance?._iconDB;
        try
        {
            if (icons is null)
                throw new InvalidOperationException($"No {nameof(ResourcesManager)} has been placed.");
            // For "GE" this tries the icon "gem", the sprite "gem" in the common atlas, the icon
            // "GE" and last the default. A miss in the atlas also logs a warning, even if a later
            // step succeeds.
            return icons.GetIcon(name) ?? GetSpriteFromAtlas(CommonAtlas, name) ?? icons.GetIcon(id) ?? icons.DefaultIcon;
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            Log.Error($"get sprite {name} failed {failure.Message}");
            // Without an instance there is no default icon either, so the result is null.
            return icons?.DefaultIcon;
        }
    }

    public static Sprite? GetSpriteFromAtlas(string atlasName, string spriteName) => Instance?._atlasDB?.GetSprite(atlasName, spriteName);

    /// <summary>
    /// An item missing from the configuration shows its id as its name; itemType does not affect
    /// the result.
    /// </summary>
    public static string GetItemNameFunc(string id, string? itemType) => ConfigManager.Item.GetById(id)?.Name ?? id;

    public void Setup()
    {
        _iconDB.Setup();
        _atlasDB?.Setup();
        UIIcon.RegisterSprite(GetSpriteFunc);
    }
}
