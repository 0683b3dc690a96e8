/*
 * Creates the data manager's template and fills it when the template is built. Tables are matched
 * to fields by reflection, pictures and icons are assigned directly, and three catalogues then add
 * their own data.
 */
using Noren.Content.Buildings;
using Noren.Content.Costumes;
using Noren.Content.Creatures;
using Noren.Content.Hud;

namespace Noren.Content.Startup;

/// <summary>Fills the <see cref="DataManager"/>.</summary>
internal static class DataRegistry
{
    public static Template Template => new(nameof(DataManager), root => root.Add<DataManager>(data =>
    {
        LoadTables(data);
        data.ObjectTrackerTemplate = Steering.GuideArrow;
        data.MapSprites = [Art.UiPictures.StageSpring, Art.UiPictures.StageWinter];
        // A list position is an icon's number, so an unused number gets the blossom; leaving it
        // out would shift all later icons.
        data.SpriteDatas = [.. Enumerable.Range(0, Icons.Places).Select(place => Icons.ByNumber.GetValueOrDefault(place, Art.Icons.Blossom))];
        data.IconPlaces = Icons.OfKeys();
        data.TMP_SpriteDatas = TextSprites.All;
        BuildingData.Fill(data);
        CreatureData.Fill(data);
        CostumeCatalogue.Fill(data);
    }));

    /// <summary>Each table's file is named after its field.</summary>
    private static void LoadTables(DataManager data)
    {
        // Adding a designer field of exactly this type is enough to load a table, but a file of
        // the same name must exist or loading throws.
        foreach (var field in DesignerAttribute.FieldsOf(typeof(DataManager)).Where(field => field.FieldType == typeof(GameData)))
            field.SetValue(data, DesignerTables.Load(field.Name));
    }
}
