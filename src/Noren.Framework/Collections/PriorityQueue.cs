using System.Diagnostics.CodeAnalysis;

namespace Modules.DataStructures;

/// <summary>Lowest priority first, and first come first served among equals. A waiting element can leave the line.</summary>
public sealed class PriorityQueue<T>
{
    // The lines are a handful of creatures long, so one sorted list beats buckets and never allocates once warm.
    private readonly List<(T Item, int Priority)> _queue = [];

    public int Count => _queue.Count;

    public void Enqueue(T item, int priority)
    {
        var place = _queue.Count;
        while (place > 0 && _queue[place - 1].Priority > priority)
            place--;
        _queue.Insert(place, (item, priority));
    }

    public T Dequeue() => TryDequeue(out var item) ? item : throw new InvalidOperationException("Queue is empty");

    public T Peek() => TryPeek(out var item) ? item : throw new InvalidOperationException("Queue is empty");

    public bool TryDequeue([MaybeNullWhen(false)] out T item)
    {
        if (!TryPeek(out item))
            return false;
        _queue.RemoveAt(0);
        return true;
    }

    public bool TryPeek([MaybeNullWhen(false)] out T item)
    {
        item = Count > 0 ? _queue[0].Item : default;
        return Count > 0;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            _queue.RemoveAt(index);
        return index >= 0;
    }

    public void Clear() => _queue.Clear();

    private int IndexOf(T item)
    {
        for (var i = 0; i < _queue.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(_queue[i].Item, item))
                return i;
        }

        return -1;
    }
}
