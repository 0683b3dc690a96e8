using System.Runtime.InteropServices;

namespace Noren.Engine.Physics;

/// <summary>Finds which movers stand in which triggers, and only then tells both sides what has changed.</summary>
internal static class Contacts
{
    private static List<Contact> _now = [];
    private static List<Contact> _before = [];

    static Contacts() => RunState.OnReset(() =>
    {
        _now.Clear();
        _before.Clear();
    });

    public static void Update()
    {
        (_before, _now) = (_now, _before);
        Find();

        // Exits come first, so that someone stepping from one pad to the next is never on both. Both lists are sorted, so
        // each is walked once beside the other.
        var before = CollectionsMarshal.AsSpan(_before);
        var now = CollectionsMarshal.AsSpan(_now);
        for (int i = 0, j = 0; i < before.Length; i++)
        {
            if (!Holds(now, ref j, before[i]))
                Report(before[i], Hook.TriggerExit);
        }

        for (int i = 0, j = 0; i < now.Length; i++)
        {
            var contact = now[i];
            if (!Holds(before, ref j, contact))
                Report(contact, Hook.TriggerEnter);
            else if (contact.Mover.IsActiveAndEnabled && contact.Trigger.IsActiveAndEnabled)
                Report(contact, Hook.TriggerStay);
        }
    }

    /// <summary>Whether the sorted <paramref name="contacts"/> hold <paramref name="contact"/>, searching on from <paramref name="next"/>.</summary>
    private static bool Holds(ReadOnlySpan<Contact> contacts, ref int next, Contact contact)
    {
        while (next < contacts.Length && contacts[next].CompareTo(contact) < 0)
            next++;
        return next < contacts.Length && contacts[next].CompareTo(contact) == 0;
    }

    /// <summary>
    /// The movers come in the order of their ids, so sorting each one's few triggers sorts the whole list: a crowd would
    /// otherwise pay for sorting hundreds of contacts every step.
    /// </summary>
    private static void Find()
    {
        _now.Clear();
        foreach (var mover in PhysicsWorld.Movers)
        {
            var first = _now.Count;
            foreach (var trigger in PhysicsWorld.Triggers.Overlapping(mover.Bounds))
            {
                if (IsPair(mover, trigger))
                    _now.Add(new Contact(mover, trigger));
            }

            SortFrom(first);
        }
    }

    private static void SortFrom(int first)
    {
        var contacts = CollectionsMarshal.AsSpan(_now);
        for (var i = first + 1; i < contacts.Length; i++)
        {
            for (var j = i; j > first && contacts[j].CompareTo(contacts[j - 1]) < 0; j--)
                (contacts[j], contacts[j - 1]) = (contacts[j - 1], contacts[j]);
        }
    }

    /// <summary>Two moving triggers find each other twice; only one of those counts.</summary>
    private static bool IsPair(BoxCollider mover, BoxCollider trigger) =>
        mover.Body != trigger.Body && !(mover.IsTrigger && trigger.Body is not null && mover.InstanceId > trigger.InstanceId);

    private static void Report(Contact contact, Hook hook)
    {
        Tell(contact.Mover, contact.Trigger, hook);
        Tell(contact.Trigger, contact.Mover, hook);
    }

    private static void Tell(BoxCollider collider, BoxCollider other, Hook hook)
    {
        Tell(collider.SceneObject, other, hook);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, other, hook);
    }

    private static void Tell(SceneObject listener, BoxCollider other, Hook hook)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsDestroyed: false } component && (component.Overrides & hook) != 0)
                component.Call(hook, other);
        }
    }

    private readonly struct Contact(BoxCollider mover, BoxCollider trigger) : IComparable<Contact>
    {
        private readonly long _pair = (long)mover.InstanceId << 32 | (uint)trigger.InstanceId;
        private readonly int _lives = mover.Life + trigger.Life;

        public BoxCollider Mover => mover;

        public BoxCollider Trigger => trigger;

        public int CompareTo(Contact other) => _pair != other._pair ? _pair.CompareTo(other._pair) : _lives.CompareTo(other._lives);
    }
}
