using System.Runtime.InteropServices;

namespace Noren.Framework.Ticks;

/// <summary>Calls each entry once, the newest first, whoever joins or leaves meanwhile. Newcomers wait for the next walk.</summary>
internal sealed class UpdateList<T>(Action<T> call) where T : class
{
    private readonly List<T> _entries = [];
    private int _cursor;

    public int Count => _entries.Count;

    public void Add(T? entry)
    {
        if (entry is not null && IndexOf(entry) < 0)
            _entries.Add(entry);
    }

    public void Remove(T? entry)
    {
        var index = entry is null ? -1 : IndexOf(entry);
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

    /// <summary>By identity: a list's own search compares through a virtual call per entry, and pooled creatures join and leave often.</summary>
    private int IndexOf(T entry)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < entries.Length; i++)
        {
            if (ReferenceEquals(entries[i], entry))
                return i;
        }

        return -1;
    }
}
