namespace Noren.Content.Startup;

/// <summary>A table of tuned numbers, each named by its subject and its own name, read by column name.</summary>
internal sealed class NamedValues
{
    private readonly string _table;
    private readonly List<(string Subject, string Name, float Value)> _rows;

    public NamedValues(string table)
    {
        var data = DesignerTables.Load(table);
        _table = table;
        _rows = [.. Enumerable.Range(0, data.Grid.GetLength(0)).Select(row => (data.Text(row, "Subject"), data.Text(row, "Name"), data.Float(row, "Value")))];
    }

    /// <summary>The numbers of one subject, in the table's order.</summary>
    public List<(string Name, float Value)> Of(string subject) => [.. _rows.Where(row => row.Subject == subject).Select(row => (row.Name, row.Value))];

    public float Get(string subject, string name) =>
        _rows.FindIndex(row => row.Subject == subject && row.Name == name) is var at and >= 0
            ? _rows[at].Value
            : throw new InvalidDataException($"{_table} has no {name} for {subject}.");
}
