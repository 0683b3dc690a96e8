/*
 * Keeps a singly linked list sorted at insertion, smallest value first, so that removal only has
 * to take the head.
 */
namespace Modules.DataStructures;

/// <summary>An ordered list of integers or enumeration values, each of which is its own priority.</summary>
public sealed class PriorityLinkedList<T> where T : notnull
{
    private Node<T>? head;

    /// <summary>
    /// Unboxing to int works for int itself and for enumerations based on int; another type throws
    /// InvalidCastException.
    /// </summary>
    public int GetPriority(T data) => (int)(object)data;

    public void Add(T data, int priority)
    {
        if (head is null || priority < GetPriority(head.Data))
        {
            head = new Node<T>(data) { Next = head };
            return;
        }

        var before = head;
        // Stepping past equals keeps them in order of arrival: adding 2 to 1, 2, 3 places it after
        // the 2 already there.
        while (before.Next is not null && priority >= GetPriority(before.Next.Data))
            before = before.Next;
        before.Next = new Node<T>(data) { Next = before.Next };
    }

    public T Dequeue()
    {
        var first = head ?? throw new InvalidOperationException("Queue is empty");
        head = first.Next;
        return first.Data;
    }
}

public sealed class Node<T>(T data)
{
    public T Data { get; set; } = data;
    public Node<T>? Next { get; set; }
}
