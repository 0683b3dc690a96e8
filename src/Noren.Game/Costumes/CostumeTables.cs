using System.Globalization;

namespace Noren.Game.Costumes;

/// <summary>Reads the four costume tables. A cell that does not parse is a fault of the content, and throws.</summary>
internal sealed class CostumeTables(DataManager data)
{
    private const int FirstRow = 2;

    private readonly string[,] _costumeData = data.CostumeData.Grid;
    private readonly string[,] _costumeBoxData = data.CostumeBoxData.Grid;
    private readonly string[,] _costumeParamData = data.CostumeParamData.Grid;
    private readonly string[,] _costumeUpgradeData = data.CostumeUpgradeData.Grid;

    public CostumeBox ReadBox() => new(
        RarePercent: Whole(_costumeBoxData[FirstRow, 8]),
        CommonDraws: Whole(_costumeBoxData[FirstRow, 9]),
        RareRolls: Whole(_costumeBoxData[FirstRow, 10]));

    public IEnumerable<CostumeItemData> ReadCostumes() => Rows(_costumeData).Skip(FirstRow).Select(ReadCostume);

    private CostumeItemData ReadCostume(int row)
    {
        var slot = Enum.Parse<ECostumeType>(_costumeData[row, 3]);
        var spriteIndex = Whole(_costumeData[row, 4]);
        var grade = _costumeData[row, 5];
        var levels = Rows(_costumeUpgradeData).Where(level => _costumeUpgradeData[level, 1] == grade).ToList();
        return new CostumeItemData
        {
            CostumeName = _costumeData[row, 1],
            CostumeSprites = SpritesOf(slot)[spriteIndex].Sprites,
            CostumeType = slot,
            CostumeGrade = Enum.Parse<ECostumeGrade>(grade),
            SpriteIndex = spriteIndex,
            MaxLevel = levels.Select(level => Whole(_costumeUpgradeData[level, 2])).DefaultIfEmpty().Max() + 1,
            MaxExps = levels.ConvertAll(level => Whole(_costumeUpgradeData[level, 3])),
            MaterialValues = levels.ConvertAll(level => Whole(_costumeUpgradeData[level, 4])),
            CostumeItemOptionDatas = [.. OptionNamed(_costumeData[row, 7]), .. OptionNamed(_costumeData[row, 8])],
        };
    }

    /// <summary>One option, or none for a cell that names no option of the parameter table.</summary>
    private IEnumerable<CostumeItemOptionData> OptionNamed(string name) =>
        Rows(_costumeParamData)
            .Where(row => _costumeParamData[row, 4] == name && Enum.IsDefined(typeof(ECostumeOptionType), name))
            .Take(1)
            .Select(row => new CostumeItemOptionData
            {
                CostumeOptionType = Enum.Parse<ECostumeOptionType>(name),
                CostumeOptionCalculateType = Enum.Parse<ECostumeOptionCalculateType>(_costumeParamData[row, 5]),
                OptionDescription = _costumeParamData[row, 6],
                BaseOptionValue = float.Parse(_costumeParamData[row, 7], CultureInfo.InvariantCulture),
                UpgradeOptionValue = float.Parse(_costumeParamData[row, 8], CultureInfo.InvariantCulture),
            });

    private List<CostumeSprite> SpritesOf(ECostumeType slot) => slot switch
    {
        ECostumeType.Clothes => data.CostumeSpriteSo.BodyCostumeSprites,
        ECostumeType.Bag => data.CostumeSpriteSo.BagCostumeSprites,
        ECostumeType.Hat => data.CostumeSpriteSo.HatCostumeSprites,
        _ => data.CostumeSpriteSo.WeaponCostumeSprites,
    };

    private static IEnumerable<int> Rows(string[,] grid) => Enumerable.Range(0, grid.GetLength(0));

    private static int Whole(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}

/// <summary>What one gacha box holds: sure commons, then rolls that may each turn out rare.</summary>
internal readonly record struct CostumeBox(int RarePercent, int CommonDraws, int RareRolls);
