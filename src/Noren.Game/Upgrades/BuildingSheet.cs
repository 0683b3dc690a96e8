using System.Globalization;

namespace Noren.Game.Upgrades;

/// <summary>The rows of a building table that concern one building in one stage.</summary>
internal readonly struct BuildingSheet(GameData table, string buildingKey, int stageLevel)
{
    private const int KeyColumn = 1;
    private const int StageColumn = 2;
    private const int LevelColumn = 3;

    /// <summary>A cell of the building's first row: 0 without such a row, the fallback when it is not a number.</summary>
    public T First<T>(int column, T fallback) where T : struct => AtLevel(stageLevel, column, fallback, StageColumn);

    /// <summary>A cell of the row for one level: 0 without such a row, the fallback when it is not a number.</summary>
    public T AtLevel<T>(int level, int column, T fallback, int levelColumn = LevelColumn) where T : struct
    {
        var grid = table.Grid;
        var stageText = stageLevel.ToString(CultureInfo.InvariantCulture);
        var levelText = level.ToString(CultureInfo.InvariantCulture);
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            if (grid[row, KeyColumn] == buildingKey && grid[row, StageColumn] == stageText && grid[row, levelColumn] == levelText)
                return ParserModule.ParseOrDefault(grid[row, column], fallback);
        }

        return default;
    }
}
