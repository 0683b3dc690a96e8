namespace Tavro.ConfigSystem;

public partial class ConfigDataTable<TDataRecord>
{
    private readonly Dictionary<string, object> _rebuildIndexDic = [];

    /// <summary>The first record loaded with that value.</summary>
    public TDataRecord? GetRecordByIndex<TIndex>(string fieldName, TIndex? compareValue) where TIndex : notnull =>
        GetRecordsByIndex(fieldName, compareValue)?[0];

    /// <summary>The index's own list, to be read and not changed; null when there is no such index or key.</summary>
    public List<TDataRecord>? GetRecordsByIndex<TIndex>(string fieldName, TIndex? compareValue) where TIndex : notnull =>
        compareValue is null ? null : GetIndexField<TIndex>(fieldName)?.GetValueOrDefault(compareValue);

    public IndexField<TIndex>? GetIndexField<TIndex>(string fieldName) where TIndex : notnull =>
        (IndexField<TIndex>?)_rebuildIndexDic.GetValueOrDefault(fieldName);

    /// <summary>Runs after every load; a table declares its indexes here.</summary>
    protected virtual void RebuildIndex()
    {
    }

    /// <summary>Without <paramref name="canMulti"/> a repeated key is logged, and still indexed.</summary>
    protected void RebuildIndexByField<TIndex>(string fieldName, bool canMulti) where TIndex : notnull
    {
        var column = Array.Find(_fields, field => field.Name == fieldName) ?? throw new ArgumentException($"Field [{fieldName}] not found");
        var index = new IndexField<TIndex>();
        _rebuildIndexDic[fieldName] = index;
        foreach (var record in _records)
        {
            var key = (TIndex)column.GetValue(record)!;
            if (!index.TryAdd(key, []) && !canMulti)
                Log.Error($"Trung id: {RecordName},{key}");
            index[key].Add(record);
        }
    }

    public sealed class IndexField<TIndex> : Dictionary<TIndex, List<TDataRecord>> where TIndex : notnull;
}
