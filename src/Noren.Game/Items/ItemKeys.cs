namespace Noren.Game.Items;

/// <summary>Item keys, built once so that code which runs every frame need not format or parse them.</summary>
public static class ItemKeys
{
    /// <summary>The coins that fly about the stage.</summary>
    public const string Money = nameof(ECurrencyType.Money);

    private static readonly HashSet<string> Currencies = [.. Enum.GetNames<ECurrencyType>()];

    private static readonly Dictionary<(EItemType, EMaterialType), string> Goods = (
        from itemType in Enum.GetValues<EItemType>()
        from material in Enum.GetValues<EMaterialType>()
        select (itemType, material)).ToDictionary(pair => pair, pair => ParserModule.ParseEnumToString(pair.itemType, pair.material));

    public static string Of(EItemType itemType, EMaterialType material) => Goods[(itemType, material)];

    public static bool IsCurrency(string key) => Currencies.Contains(key);
}
