/*
 * Turns tab-separated text into records by reflection, one cell per public field. The loaders
 * differ in where the text comes from and how a bad cell is reported; they meet in LoadRows, which
 * converts each row through ReadRow and TableCells, appends the good records to one shared list
 * and then calls RebuildIndex. Loads add up until a subclass calls Clear.
 */
using System.Collections.ObjectModel;
using System.Reflection;
using Noren.Engine.Storage;
using Noren.Framework.Tables;

namespace Tavro.ConfigSystem;

/// <summary>The rows of a tab-separated text as records. The columns are the record's public fields, inherited ones first.</summary>
/// <remarks>The header is skipped, an empty line ends the table, and a bad row is logged and left out.</remarks>
public partial class ConfigDataTable<TDataRecord> : IQvConfigDataTable where TDataRecord : class, new()
{
    private const string SeparatorMarker = "sep=\t";

    /// <summary>
    /// Static in a generic class, so the fields are looked up once per record type.
    /// </summary>
    private static readonly FieldInfo[] _fields = [.. ColumnsOf(typeof(TDataRecord))];

    private readonly List<TDataRecord> _records = [];

    /// <summary>
    /// A live view: records loaded later show up in it without a new wrapper.
    /// </summary>
    public ConfigDataTable() => Records = _records.AsReadOnly();

    public ReadOnlyCollection<TDataRecord> Records { get; }

    private static string RecordName => typeof(TDataRecord).FullName!;

    public virtual void LoadFromAssetPath(string path)
    {
        if (ReadAsset(path) is { } text)
            LoadSource(text, path, bad => $"{bad.Column} | {bad.Cell}");
        else
            Log.Info($"{path} not found or not readable");
    }

    public virtual void LoadFromAssetBundle(Asset? textAsset, string path)
    {
        if (textAsset is TextAsset asset)
            LoadSource(asset.Text, path, bad => bad.Cell);
        else
            Log.Info($"{path} not found or not readable");
    }

    public virtual void LoadFromString(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;

        var lines = data.Replace("\r\n", "\n").Replace(SeparatorMarker + "\n", "").Split('\n');
        LoadRows(lines.Skip(1), firstNumber: 2, RecordName, bad =>
            Log.Error($"Conver Error {bad.Column}-{bad.Cell}-{_fields[bad.Column].Name}-{_fields[bad.Column].FieldType}"));
    }

    /// <exception cref="IOException">The file cannot be opened.</exception>
    public virtual void LoadFromFilePath(string path) => LoadSource(File.ReadAllText(path), path, bad => bad.Cell);

    public virtual bool HasData() => _records.Count > 0;

    /// <summary>Forgets every record and index, so that the next load starts the table afresh.</summary>
    protected void Clear()
    {
        _records.Clear();
        _rebuildIndexDic.Clear();
    }

    /// <summary>
    /// The recursion ends at the null base of object. Sorting by metadata token gives declaration
    /// order, which GetFields does not promise; reordering the fields of a record therefore changes
    /// which column each one reads.
    /// </summary>
    private static IEnumerable<FieldInfo> ColumnsOf(Type? type) => type is null
        ? []
        : ColumnsOf(type.BaseType)
            .Concat(type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken));

    private static string? ReadAsset(string path)
    {
        try
        {
            var file = $"{Application.DataFolder}/{path}.csv";
            return File.Exists(file) ? File.ReadAllText(file) : Resources.Load<TextAsset>(path)?.Text;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // The caller logs this like a missing file; exceptions that are no disk failure pass
            // through.
            return null;
        }
    }

    private void LoadSource(string text, string path, Func<BadCell, string> describe)
    {
        if (text.Length == 0)
            return;

        var lines = text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None);
        // Two lines are skipped when the first holds the separator marker, otherwise just the
        // header. Numbering starts at 1 with the first data row.
        LoadRows(lines.Skip(lines[0].Contains(SeparatorMarker) ? 2 : 1), firstNumber: 1, path, bad =>
        {
            Log.Error(describe(bad));
            Log.Error($"Load config {path} line {bad.LineNumber} error text:{bad.Row}");
        });
    }

    private void LoadRows(IEnumerable<string> rows, int firstNumber, string source, Action<BadCell> report)
    {
        if (_fields.Length == 0)
            return;

        // Rows are numbered before they are read, so rejected ones count too: with firstNumber 2,
        // the third row is 4.
        foreach (var (index, row) in rows.TakeWhile(row => row.Length > 0).Index())
        {
            if (ReadRow(row, firstNumber + index, source, report) is { } record)
                _records.Add(record);
        }

        // Comes after the rows, because an index is built anew from all records, those of earlier
        // loads included.
        RebuildIndex();
    }

    private static TDataRecord? ReadRow(string row, int lineNumber, string source, Action<BadCell> report)
    {
        var cells = row.Split('\t');
        // Surplus cells are ignored; only a row with too few is rejected.
        if (cells.Length < _fields.Length)
        {
            Log.Error(row);
            Log.Error($"Load config {source} line {lineNumber} error {cells.Length},{_fields.Length}");
            return null;
        }

        var record = new TDataRecord();
        foreach (var (column, field) in _fields.Index())
        {
            // Null alone means unreadable: a 0 or false arrives boxed and passes. The first bad
            // cell drops the whole row.
            if (TableCells.ConvertData(cells[column], field.FieldType) is not { } value)
            {
                report(new BadCell(row, lineNumber, column, cells[column]));
                return null;
            }

            field.SetValue(record, value);
        }

        return record;
    }

    private sealed record BadCell(string Row, int LineNumber, int Column, string Cell);
}
