namespace Noren.Content.Tests.Tables;

/// <summary>A copy of a designer table with some rows changed, as a careless edit would leave it.</summary>
internal static class ChangedTable
{
    public static GameData Of(GameData table, Action<List<string[]>> change)
    {
        var rows = table.dataRows.Select(row => row.rowData.ToArray()).ToList();
        change(rows);
        var grid = new string[rows.Count, table.columnNames!.Length];
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
                grid[row, column] = rows[row][column];
        }

        var copy = new GameData { Name = table.Name };
        copy.ApplyData(table.columnNames, grid);
        return copy;
    }
}
