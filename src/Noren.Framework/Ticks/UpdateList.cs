namespace Noren.Framework.Ticks;

/// <summary>Calls each entry once, the newest first, whoever joins or leaves meanwhile. Newcomers wait for the next walk.</summary>
internal sealed class UpdateList<T>(Action<T> call) where T : class
{
    private readonly List<T> _entries = [];
    private int _cursor;

    public int Count => _entries.Count;

    public void Add(T? entry)
    {
        if (entry is not null && !_entries.Contains(entry))
            _entries.Add(entry);
    }

    public void Remove(T? entry)
    {
        var index = entry is null ? -1 : _entries.IndexOf(entry);
        if (index < 0)
            return;

        _entries.RemoveAt(index);
        if (index < _cursor)
            _cursor--;
    }

    public void Walk()
    {
        for (_cursor = _entries.Count - 1; _cursor >= 0; _cursor--)
        {
            if (_entries[_cursor] is SceneElement { IsDestroyed: true })
                _entries.RemoveAt(_cursor);
            else
                call(_entries[_cursor]);
        }
    }
}
