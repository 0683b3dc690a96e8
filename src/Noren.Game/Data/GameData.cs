namespace GoogleSheets;

/// <summary>One designer table: text cells that each reader parses for itself.</summary>
public sealed class GameData : DataAsset
{
    private string[,]? cachedData;

    [Designer] public string[]? columnNames;
    [Designer] public List<SerializableRow> dataRows = [];

    /// <summary>The cells as [row, column], without the column names; null for an empty table.</summary>
    public string[,]? GetData()
    {
        if (cachedData is not null || columnNames is null || dataRows.Count == 0)
            return cachedData;

        var grid = new string[dataRows.Count, columnNames.Length];
        for (var row = 0; row < dataRows.Count; row++)
        {
            for (var column = 0; column < columnNames.Length; column++)
                grid[row, column] = dataRows[row].rowData[column];
        }

        return cachedData = grid;
    }

    /// <summary>The cells of a table that the game cannot do without.</summary>
    public string[,] Grid => GetData() ?? throw new InvalidOperationException($"The designer table {Name} is empty.");

    /// <summary>The place of a column, by its name in the table's first line.</summary>
    public int Column(string name)
    {
        var column = columnNames is null ? -1 : Array.IndexOf(columnNames, name);
        return column >= 0 ? column : throw new InvalidDataException($"The designer table {Name} has no column {name}.");
    }

    public void ApplyData(string[] newColumnNames, string[,] newData)
    {
        columnNames = newColumnNames;
        dataRows.Clear();
        for (var row = 0; row < newData.GetLength(0); row++)
        {
            var cells = new SerializableRow();
            for (var column = 0; column < newData.GetLength(1); column++)
                cells.rowData.Add(newData[row, column]);
            dataRows.Add(cells);
        }

        cachedData = null;
    }

    public List<SerializableRow> GetDataRows() => dataRows;
}

public sealed class SerializableRow
{
    public List<string> rowData = [];
}
