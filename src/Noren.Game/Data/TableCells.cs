using System.Globalization;

namespace Noren.Game.Data;

/// <summary>Reads the cells of a designer table, alike in every culture.</summary>
public static class TableCells
{
    /// <summary>Tables begin with two rows of notes for the designer.</summary>
    public const int FirstDataRow = 2;

    // The column that tells a designer which row an error is about.
    private static readonly string[] RowKeys = ["Quest", "Level", "Id", "Building", "Stage"];

    extension(string[,] table)
    {
        public int Int(int row, int column) => int.Parse(table[row, column], CultureInfo.InvariantCulture);

        public bool TryInt(int row, int column, out int value) => int.TryParse(table[row, column], CultureInfo.InvariantCulture, out value);

        public T Name<T>(int row, int column) where T : struct, Enum => Enum.Parse<T>(table[row, column]);
    }

    extension(GameData table)
    {
        /// <summary>A whole number, by column name. A cell that holds none is an error naming the table, the row and the column.</summary>
        public int Int(int row, string column) =>
            int.TryParse(table.Text(row, column), CultureInfo.InvariantCulture, out var value)
                ? value
                : throw table.Bad(row, column, "a whole number");

        /// <summary>A number with a fraction, by column name.</summary>
        public float Float(int row, string column) =>
            float.TryParse(table.Text(row, column), CultureInfo.InvariantCulture, out var value)
                ? value
                : throw table.Bad(row, column, "a number");

        /// <summary>A member of an enumeration, by column name.</summary>
        public T Name<T>(int row, string column) where T : struct, Enum =>
            Enum.IsDefined(typeof(T), table.Text(row, column))
                ? Enum.Parse<T>(table.Text(row, column))
                : throw table.Bad(row, column, $"a {typeof(T).Name}");

        public string Text(int row, string column) => table.Grid[row, table.Column(column)];

        private InvalidDataException Bad(int row, string column, string kind)
        {
            var key = RowKeys.FirstOrDefault(name => table.columnNames!.Contains(name)) ?? table.columnNames![0];
            return new($"{table.Name}, line {row + 2} ({key} {table.Text(row, key)}): {column} holds \"{table.Text(row, column)}\", "
                + $"which is not {kind}.");
        }
    }
}
