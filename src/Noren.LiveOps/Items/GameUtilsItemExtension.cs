using System.Globalization;
using Tavro.UI;

namespace RuraDe;

/// <summary>Rewards travel as one line of ids and quantities, such as "GE_100;CO_5000". An id may itself hold underscores.</summary>
public static class GameUtilsItemExtension
{
    extension(GameUtils)
    {
        /// <summary>Entries without a quantity are skipped, and a quantity that is no number counts as 0.</summary>
        /// <returns>Null for an empty text.</returns>
        public static List<ItemInfo>? ConvertStringToListItems(string? strRewards, bool merge = true)
        {
            if (string.IsNullOrEmpty(strRewards))
                return null;

            List<ItemInfo> items = [];
            foreach (var entry in strRewards.Split(';').Where(entry => entry.Contains('_')))
            {
                var id = entry[..entry.LastIndexOf('_')];
                var quantity = double.TryParse(entry.AsSpan(id.Length + 1), CultureInfo.InvariantCulture, out var number) ? number : 0;
                if (merge && items.Find(item => item.Id == id) is { } earlier)
                    earlier.Quantity += quantity;
                else
                    items.Add(Item(id, quantity));
            }

            return items;
        }

        public static List<ItemInfo> ConvertDictIntToListItems(Dictionary<string, int> dctRewards) =>
            [.. dctRewards.Select(reward => Item(reward.Key, reward.Value))];

        public static ItemType GetItemTypeFromId(string id)
        {
            var item = ConfigManager.Item.GetById(id)
                ?? (int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? ConfigManager.Item.GetByNumberId(number) : null);
            if ((item?.ItemType ?? GameUtils.GetItemTypeRecordFromId(id)?.ItemType) is { } typeName)
                return GameUtils.ParseEnum<ItemType>(typeName);

            Log.Error($"Error!!! Not found itemType record {id}");
            return ItemType.None;
        }

        /// <summary>An id such as "Material_A" has the type of "Material".</summary>
        public static ConfigItemTypeRecord? GetItemTypeRecordFromId(string id)
        {
            var parts = id.Contains('_') ? id.Split('_', StringSplitOptions.RemoveEmptyEntries) : [id];
            if (parts.Length is 1 or 2)
                return ConfigManager.ItemType.GetRecordById(parts[0]);

            Log.Error($"Error!!! Invalid id: {id}");
            return null;
        }

        /// <summary>Ids that the order does not name go last.</summary>
        public static void SortItemInfoByListIdOrder(List<ItemInfo>? lstItemInfo, List<string>? lstOrder)
        {
            if (lstOrder is { Count: > 0 })
                lstItemInfo?.Sort((a, b) => Position(lstOrder, a).CompareTo(Position(lstOrder, b)));
        }
    }

    private static int Position(List<string> order, ItemInfo item) => order.IndexOf(item.Id) is >= 0 and var index ? index : int.MaxValue;

    private static ItemInfo Item(string id, double quantity) =>
        new() { Id = id, ItemType = GameUtils.GetItemTypeFromId(id).ToString(), Quantity = quantity };
}
