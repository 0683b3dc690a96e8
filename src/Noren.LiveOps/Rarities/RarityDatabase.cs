/*
 * Finds the look of a rarity by its grade or by the grade's name. The first lookup, or Init,
 * copies the designer's list into a dictionary; once that has entries, later changes to the list
 * go unseen.
 */
namespace RuraDe;

/// <summary>The look of each rarity grade. A grade may be listed once.</summary>
public sealed class RarityDatabase : DataAsset
{
    [Designer] internal List<RarityInfo> _lstRarityInfo = [];

    private readonly Dictionary<Rarity, RarityInfo> _dctRarityInfos = [];

    public void Init()
    {
        if (_dctRarityInfos.Count > 0)
            return;

        foreach (var info in _lstRarityInfo)
            _dctRarityInfos.Add(info.Rarity, info);
    }

    public RarityInfo? GetInfo(Rarity rarity)
    {
        Init();
        // Gives null for a grade that is not listed.
        return _dctRarityInfos.GetValueOrDefault(rarity);
    }

    public RarityInfo? GetInfo(string rarityStr)
    {
        try
        {
            return GetInfo(GameUtils.ParseEnum<Rarity>(rarityStr));
        }
        catch (ArgumentException)
        {
            Log.Error("Cannot parse rarity " + rarityStr);
            // Only an unreadable name falls back to the first entry, or to null when the list is
            // empty.
            return _lstRarityInfo.FirstOrDefault();
        }
    }
}
