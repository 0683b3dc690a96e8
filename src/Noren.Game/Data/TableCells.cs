using System.Globalization;

namespace Noren.Game.Data;

/// <summary>Reads the cells of a designer table, alike in every culture.</summary>
public static class TableCells
{
    /// <summary>Tables begin with two rows of notes for the designer.</summary>
    public const int FirstDataRow = 2;

    extension(string[,] table)
    {
        public int Int(int row, int column) => int.Parse(table[row, column], CultureInfo.InvariantCulture);

        public bool TryInt(int row, int column, out int value) => int.TryParse(table[row, column], CultureInfo.InvariantCulture, out value);

        public T Name<T>(int row, int column) where T : struct, Enum => Enum.Parse<T>(table[row, column]);
    }
}
