/*
 * Turns table rows into catalogue costumes and the gacha box settings. ReadCostumes walks the
 * costume table, and ReadCostume joins each row with the upgrade rows of its grade, the pictures
 * of its slot and up to two options found by name. Column names are plain strings here, so a
 * renamed column must be changed in both places.
 */
namespace Noren.Game.Costumes;

/// <summary>Reads the four costume tables by column name. A cell that does not parse is a fault of the content, and throws.</summary>
internal sealed class CostumeTables(DataManager data)
{
    private readonly GameData _costumes = data.CostumeData;
    private readonly GameData _box = data.CostumeBoxData;
    private readonly GameData _options = data.CostumeParamData;
    private readonly GameData _levels = data.CostumeUpgradeData;

    /// <summary>
    /// The settings come from the first data row; further rows are not read.
    /// </summary>
    public CostumeBox ReadBox() => new(
        RarePercent: _box.Int(TableCells.FirstDataRow, "RarePercent"),
        CommonDraws: _box.Int(TableCells.FirstDataRow, "CommonDraws"),
        RareRolls: _box.Int(TableCells.FirstDataRow, "RareRolls"));

    /// <summary>
    /// Evaluated lazily: rows are read, and bad cells throw, when the caller enumerates, and
    /// enumerating twice would build a second set of costumes.
    /// </summary>
    public IEnumerable<CostumeItemData> ReadCostumes() => Rows(_costumes).Select(ReadCostume);

    private CostumeItemData ReadCostume(int row)
    {
        var slot = _costumes.Name<ECostumeType>(row, "Slot");
        // A position in the picture list of the slot, counted from 0; one past the end throws.
        var spriteIndex = _costumes.Int(row, "SpriteIndex");
        var grade = _costumes.Name<ECostumeGrade>(row, "Grade");
        // Kept in table order. CostumeItemData finds a level's values by position, so each grade's
        // rows must run upwards from level 1 without gaps.
        var levels = Rows(_levels).Where(level => _levels.Name<ECostumeGrade>(level, "Grade") == grade).ToList();
        // An upgrade row describes the step out of its level, so the top level is one above the
        // last row: rows for levels 1 to 4 give a MaxLevel of 5. A grade without rows gets 0 + 1 =
        // 1 and cannot level up.
        return new CostumeItemData
        {
            CostumeName = _costumes.Text(row, "Name"),
            CostumeSprites = SpritesOf(slot)[spriteIndex].Sprites,
            CostumeType = slot,
            CostumeGrade = grade,
            SpriteIndex = spriteIndex,
            MaxLevel = levels.Select(level => _levels.Int(level, "Level")).DefaultIfEmpty().Max() + 1,
            MaxExps = levels.ConvertAll(level => _levels.Int(level, "ExpToNext")),
            MaterialValues = levels.ConvertAll(level => _levels.Int(level, "MaterialValue")),
            CostumeItemOptionDatas = [.. OptionNamed(_costumes.Text(row, "Option1")), .. OptionNamed(_costumes.Text(row, "Option2"))],
        };
    }

    /// <summary>One option, or none for a cell that names no option of the parameter table.</summary>
    private IEnumerable<CostumeItemOptionData> OptionNamed(string name) =>
        Rows(_options)
            .Where(row => _options.Text(row, "Option") == name && Enum.IsDefined(typeof(ECostumeOptionType), name))
            .Take(1)
            .Select(row => new CostumeItemOptionData
            {
                CostumeOptionType = Enum.Parse<ECostumeOptionType>(name),
                CostumeOptionCalculateType = _options.Name<ECostumeOptionCalculateType>(row, "Calculation"),
                OptionDescription = _options.Text(row, "Description"),
                BaseOptionValue = _options.Float(row, "Base"),
                UpgradeOptionValue = _options.Float(row, "PerLevel"),
            });

    /// <summary>
    /// A new slot needs its own picture list here, or reading its first costume throws.
    /// </summary>
    private List<CostumeSprite> SpritesOf(ECostumeType slot) => slot switch
    {
        ECostumeType.Clothes => data.CostumeSpriteSo.BodyCostumeSprites,
        ECostumeType.Bag => data.CostumeSpriteSo.BagCostumeSprites,
        ECostumeType.Hat => data.CostumeSpriteSo.HatCostumeSprites,
        ECostumeType.Weapon => data.CostumeSpriteSo.WeaponCostumeSprites,
        _ => throw new InvalidDataException($"No costume pictures are drawn for the slot {slot}."),
    };

    /// <summary>
    /// Gives row numbers of the whole grid, not positions among the data rows. If the data began at
    /// row 2 of a 10-row grid, this would give 2 to 9, eight rows.
    /// </summary>
    private static IEnumerable<int> Rows(GameData table) => Enumerable.Range(TableCells.FirstDataRow, table.Grid.GetLength(0) - TableCells.FirstDataRow);
}

/// <summary>What one gacha box holds: sure commons, then rolls that may each turn out rare.</summary>
internal readonly record struct CostumeBox(int RarePercent, int CommonDraws, int RareRolls);
