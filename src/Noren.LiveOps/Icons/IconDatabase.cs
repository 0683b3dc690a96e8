/*
 * Answers icon lookups by two routes. GetIconByName and the methods that filter the list work
 * without Setup, while GetIconsByName reads the dictionary that Setup fills. For a repeated name,
 * GetIconByName gives the first entry and the dictionary the last.
 */
namespace Noren.LiveOps.Icons;

public sealed record UIIconData(string Name, Sprite? Icon);

/// <summary>Icons by name.</summary>
public sealed class IconDatabase : DataAsset
{
    [Designer] internal Sprite? _defaultIcon;
    [Designer] internal List<UIIconData> _lstIconData = [];

    private readonly Dictionary<string, UIIconData> _dctIconDatas = [];

    public Sprite? DefaultIcon => _defaultIcon;

    public IReadOnlyList<UIIconData> Database => _lstIconData;

    public void Setup()
    {
        // Assigning through the indexer overwrites a repeated name, where Add would throw.
        foreach (var entry in _lstIconData)
            _dctIconDatas[entry.Name] = entry;
    }

    public UIIconData? GetIconByName(string nameQuery) => _lstIconData.Find(entry => entry.Name == nameQuery);

    /// <summary>
    /// Null stands both for an unknown name and for an entry that has no picture.
    /// </summary>
    public Sprite? GetIcon(string name) => GetIconByName(name)?.Icon;

    /// <summary>In the order of the database.</summary>
    public UIIconData[] GetIconsByNames(string[] namesQuery) => [.. _lstIconData.Where(entry => namesQuery.Contains(entry.Name))];

    /// <inheritdoc cref="GetIconsByNames"/>
    public Sprite?[] GetSpritesByNames(string[] namesQuery) => Array.ConvertAll(GetIconsByNames(namesQuery), entry => entry.Icon);

    /// <summary>In the order of the queries. Finds nothing before <see cref="Setup"/>.</summary>
    public UIIconData[] GetIconsByName(string[] nameQueries) =>
        [.. nameQueries.Select(_dctIconDatas.GetValueOrDefault).OfType<UIIconData>()];
}
