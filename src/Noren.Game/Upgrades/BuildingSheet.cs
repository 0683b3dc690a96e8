using System.Globalization;

namespace Noren.Game.Upgrades;

/// <summary>
/// The rows of a building table that concern one building in one stage, read by column name. A row or a cell that the
/// building needs and the table lacks is an error that names the table, the building and the column.
/// </summary>
internal readonly struct BuildingSheet(GameData table, string buildingKey, int stageLevel)
{
    public const string LevelColumn = "Level";
    public const string BuildingLevelColumn = "BuildingLevel";
    private const string KeyColumn = "Building";
    private const string StageColumn = "Stage";

    /// <summary>A number of the building's first row in this stage.</summary>
    public T First<T>(string column) where T : struct => Cell<T>(Row(level: null, StageColumn) ?? throw Missing(column, null), column);

    /// <summary>A number of the row for one level.</summary>
    public T AtLevel<T>(int level, string column, string levelColumn = LevelColumn) where T : struct =>
        TryAtLevel<T>(level, column, out var value, levelColumn) ? value : throw Missing(column, level);

    /// <summary>A number of the row for one level, if the table has that row; a row with a bad cell is still an error.</summary>
    public bool TryAtLevel<T>(int level, string column, out T value, string levelColumn = LevelColumn) where T : struct
    {
        var row = Row(level, levelColumn);
        value = row is { } found ? Cell<T>(found, column) : default;
        return row is not null;
    }

    private int? Row(int? level, string levelColumn)
    {
        var grid = table.Grid;
        var (key, stage, levelAt) = (table.Column(KeyColumn), table.Column(StageColumn), table.Column(levelColumn));
        var stageText = stageLevel.ToString(CultureInfo.InvariantCulture);
        var levelText = level?.ToString(CultureInfo.InvariantCulture);
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            if (grid[row, key] == buildingKey && grid[row, stage] == stageText && (levelText is null || grid[row, levelAt] == levelText))
                return row;
        }

        return null;
    }

    private T Cell<T>(int row, string column) where T : struct
    {
        var text = table.Grid[row, table.Column(column)];
        object? value = default(T) switch
        {
            int when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            float when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            _ => null,
        };
        return value is T found
            ? found
            : throw new InvalidDataException(
                $"{table.Name}: {buildingKey} in stage {stageLevel} has \"{text}\" in {column}, which is not a number.");
    }

    private InvalidDataException Missing(string column, int? level)
    {
        var where = level is { } at ? $" at level {at}" : "";
        return new($"{table.Name} has no row for {buildingKey} in stage {stageLevel}{where}, so its {column} is missing.");
    }
}
