using Noren.Content.Buildings;

namespace Noren.Content.Ui;

/// <summary>
/// The one numbering of icons. A number means the same picture in <see cref="DataManager.SpriteDatas"/>, which tables and quests
/// index, and in a text's <c>&lt;sprite=N&gt;</c>. The goods and daruma number themselves in their dishes.
/// </summary>
public static class Icons
{
    /// <summary>The places in <see cref="DataManager.SpriteDatas"/>: more than the highest number.</summary>
    public const int Places = 111;

    public const int Coin = 0;
    public const int Diamond = 2;
    public const int RedGem = 4;
    public const int Bag = 35;
    public const int Desk = 38;
    public const int Lodging = 42;
    public const int Workers = 44;
    public const int Warehouse = 46;

    /// <summary>What quests on a kitchen of each kind show, whichever dish it cooks.</summary>
    public const int Kitchen = 50;

    public const int DeluxeKitchen = 51;

    public const int Stand = 52;
    public const int Clock = 53;
    public const int Wardrobe = 57;
    public const int Map = 67;
    public const int Star = 110;

    private static readonly Lazy<IReadOnlyDictionary<int, Sprite>> Numbered = new(Number);

    public static IReadOnlyDictionary<int, Sprite> ByNumber => Numbered.Value;

    /// <summary>What quests and bubbles show for a key: an item, a building, a hunting zone, or the screens that quests send to.</summary>
    public static Dictionary<string, int> OfKeys()
    {
        var keys = new Dictionary<string, int>
        {
            [ItemKeys.Money] = Coin,
            [nameof(EBuildingType.ManagementDesk)] = Desk,
            [nameof(EBuildingType.DeliveryLodging)] = Lodging,
            [nameof(EBuildingType.WareHouse)] = Warehouse,
            ["Quest"] = Wardrobe,
            ["Zone_Open"] = Map,
        };
        foreach (var ingredient in Ingredient.All)
            (keys[ingredient.ItemKey], keys[ingredient.HuntingZoneKey]) = (ingredient.Icon, ingredient.DarumaIcon);
        foreach (var dish in Dish.Menu)
        {
            keys[dish.ItemKey] = dish.BowlIcon;
            keys[dish.KitchenKey] = dish.Product == EItemType.ProductA ? Kitchen : DeluxeKitchen;
            keys[dish.StandKey] = Stand;
        }

        return keys;
    }

    private static Dictionary<int, Sprite> Number()
    {
        var icons = new Dictionary<int, Sprite>
        {
            [Coin] = Art.Icons.Coin,
            [Diamond] = Art.Icons.Diamond,
            [RedGem] = Art.Icons.RedGem,
            [Bag] = Art.Icons.Bag,
            [Desk] = Art.UiPictures.Desk,
            [39] = Art.UiPictures.Cashier,
            [Lodging] = Art.Buildings.Lodging,
            [43] = Art.UiPictures.DeliveryMan,
            [Warehouse] = Art.Buildings.Warehouse,
            [Workers] = Art.Icons.Workers,
            [47] = Art.UiPictures.Hunter,
            [Stand] = Art.UiPictures.Stand,
            [Clock] = Art.Icons.Clock,
            [54] = Art.Icons.Speed,
            [55] = Art.Icons.Power,
            [Wardrobe] = Art.Icons.Wardrobe,
            [Map] = Art.Icons.Map,
            [82] = Art.Icons.Advertisement,
            [Star] = Art.Icons.Star,
        };
        foreach (var ingredient in Ingredient.All)
        {
            Claim(ingredient.Icon, ingredient.Picture, ingredient.Looks);
            Claim(ingredient.DarumaIcon, ingredient.DarumaPortrait, $"the {ingredient.Looks} daruma");
        }

        foreach (var dish in Dish.Menu)
        {
            Claim(dish.BowlIcon, dish.Bowl, $"{dish.Looks} ramen");
            Claim(dish.Kitchen.Icon, dish.Kitchen.Picture, $"the {dish.Looks} kitchen");
        }

        return icons;

        void Claim(int number, Sprite icon, string what)
        {
            // Dishes may share a picture under one number, but a number stands for one picture.
            if (!icons.TryAdd(number, icon) && icons[number] != icon)
                throw new InvalidOperationException($"Icon {number} of {what} is taken by {icons[number].Name}.");
        }
    }
}
