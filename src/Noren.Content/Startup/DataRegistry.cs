using Noren.Content.Buildings;
using Noren.Content.Costumes;
using Noren.Content.Creatures;
using Noren.Content.Hud;

namespace Noren.Content.Startup;

/// <summary>Fills the <see cref="DataManager"/>.</summary>
internal static class DataRegistry
{
    private const int SpritePlaces = 111;

    public static Template Template => new(nameof(DataManager), root => root.Add<DataManager>(data =>
    {
        LoadTables(data);
        data.ObjectTrackerTemplate = Steering.GuideArrow;
        data.MapSprites = [Art.UiPictures.StageSpring, Art.UiPictures.StageWinter];
        data.SpriteDatas = [.. Enumerable.Range(0, SpritePlaces).Select(IconAt)];
        data.TMP_SpriteDatas = TextSprites.All;
        BuildingData.Fill(data);
        CreatureData.Fill(data);
        CostumeCatalogue.Fill(data);
    }));

    /// <summary>Each table's file is named after its field.</summary>
    private static void LoadTables(DataManager data)
    {
        foreach (var field in DesignerAttribute.FieldsOf(typeof(DataManager)).Where(field => field.FieldType == typeof(GameData)))
            field.SetValue(data, DesignerTables.Load(field.Name));
    }

    private static Sprite IconAt(int place) => place switch
    {
        0 => Art.Icons.Coin,
        2 => Art.Icons.Diamond,
        4 => Art.Icons.RedGem,
        5 => Art.Items.Salmon,
        6 => Art.Items.Herring,
        7 => Art.Items.Octopus,
        8 => Art.Items.RamenSalmon,
        9 => Art.Items.RamenHerring,
        10 => Art.Items.RamenOctopus,
        11 => Art.Items.RamenSalmonDeluxe,
        12 => Art.UiPictures.DarumaSalmon,
        13 => Art.UiPictures.DarumaHerring,
        14 => Art.UiPictures.DarumaOctopus,
        35 => Art.Icons.Bag,
        38 => Art.UiPictures.Desk,
        39 => Art.UiPictures.Cashier,
        42 => Art.Buildings.Lodging,
        43 => Art.UiPictures.DeliveryMan,
        46 => Art.Buildings.Warehouse,
        47 => Art.UiPictures.Hunter,
        48 => Art.UiPictures.KitchenHerring,
        49 => Art.UiPictures.KitchenOctopus,
        50 => Art.UiPictures.Kitchen,
        51 => Art.UiPictures.KitchenDeluxe,
        52 => Art.UiPictures.Stand,
        53 => Art.Icons.Clock,
        57 => Art.Icons.Wardrobe,
        67 => Art.Icons.Map,
        82 => Art.Icons.Advertisement,
        110 => Art.Icons.Star,
        _ => Art.Icons.Blossom,
    };
}
