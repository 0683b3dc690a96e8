/*
 * Keeps two delegate chains per event, one bound by templates and one of listeners, and raises the
 * bound one first. The base class stores and counts the handlers, and the derived classes add
 * Invoke for their number of arguments. Calls go through Guard; for two or three arguments, Raise
 * walks the chain itself and guards each handler separately.
 */
namespace Noren.Engine.Scenes;

/// <summary>An event that a template can wire up. Bound handlers follow a clone; listeners added in play do not.</summary>
public abstract class DesignerEventBase<THandler> where THandler : Delegate
{
    [Designer] private THandler? _bound;

    public bool HasHandlers => _bound is not null || Listeners is not null;

    /// <summary>
    /// Combining two nulls gives null, hence the zero; two bound handlers and one listener give 3.
    /// </summary>
    public int HandlerCount => Delegate.Combine(_bound, Listeners)?.GetInvocationList().Length ?? 0;

    private protected THandler? Bound => _bound;

    private protected THandler? Listeners { get; private set; }

    /// <summary>Wires a handler for good; for templates.</summary>
    public void Bind(THandler handler) => _bound = (THandler)Delegate.Combine(_bound, handler);

    public void AddListener(THandler listener) => Listeners = (THandler)Delegate.Combine(Listeners, listener);

    /// <summary>
    /// Takes out the last match only, and gives null once the chain is empty, which HasHandlers
    /// relies on.
    /// </summary>
    public void RemoveListener(THandler listener) => Listeners = (THandler?)Delegate.Remove(Listeners, listener);

    /// <summary>Leaves the bound handlers in place.</summary>
    public void RemoveAllListeners() => Listeners = null;
}

public class DesignerEvent : DesignerEventBase<Action>
{
    public void Invoke()
    {
        Guard.RunEach(Bound);
        // Read after the bound handlers ran, so a listener that one of them adds hears this same
        // call.
        Guard.RunEach(Listeners);
    }
}

public class DesignerEvent<T> : DesignerEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        Guard.RunEach(Bound, value);
        Guard.RunEach(Listeners, value);
    }
}

public class DesignerEvent<T1, T2> : DesignerEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        Raise(Bound, first, second);
        Raise(Listeners, first, second);
    }

    private static void Raise(Action<T1, T2>? handlers, T1 first, T2 second)
    {
        // A null chain yields nothing. The static lambda can't capture, so the handler and its
        // arguments travel as a tuple.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard.Run(static call => call.handler(call.first, call.second), (handler, first, second));
    }
}

public class DesignerEvent<T1, T2, T3> : DesignerEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        Raise(Bound, first, second, third);
        Raise(Listeners, first, second, third);
    }

    private static void Raise(Action<T1, T2, T3>? handlers, T1 first, T2 second, T3 third)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard.Run(static call => call.handler(call.first, call.second, call.third), (handler, first, second, third));
    }
}
