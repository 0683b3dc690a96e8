/*
 * Reads tables embedded in the assembly. Text returns a file whole, and Load builds on it to split
 * the rows into cells, which stay strings.
 */
namespace Noren.Content.Startup;

/// <summary>Loads the tab-separated files of the Tables folder, whose first line names the columns.</summary>
public static class DesignerTables
{
    /// <summary>
    /// The name is given without folder or extension, and an unknown one throws.
    /// </summary>
    public static TextAsset Text(string name)
    {
        using var file = typeof(DesignerTables).Assembly.GetManifestResourceStream($"Tables/{name}.tsv")
            ?? throw new FileNotFoundException($"There is no table named {name}.");
        using var reader = new StreamReader(file);
        return new TextAsset(name, reader.ReadToEnd());
    }

    public static GameData Load(string name)
    {
        // Dropping empty entries copes with both kinds of line ending and skips blank lines. The
        // file needs at least its heading line.
        var lines = Text(name).Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var table = new GameData { Name = name, columnNames = lines[0].Split('\t') };
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split('\t');
            // Empty cells count, so a row must keep its trailing tabs: three columns always need
            // two tabs.
            if (cells.Length != table.columnNames.Length)
                throw new InvalidDataException($"{name} has {table.columnNames.Length} columns, but this row has {cells.Length}: {line}");
            table.dataRows.Add(new SerializableRow { rowData = [.. cells] });
        }

        return table;
    }
}
