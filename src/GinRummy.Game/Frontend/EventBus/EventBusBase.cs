namespace GinRummy.EventBus;

/// <summary>Keeps listeners by handler interface, and calls them lowest priority first, then latest first.</summary>
/// <remarks>While it is being called, a listener may unsubscribe itself, but make no other change.</remarks>
public abstract class EventBusBase<THandler>
    where THandler : class
{
    // Each list is in descending priority, and is walked from its end.
    private readonly Dictionary<Type, List<HandlerEntry<THandler>>> _handlerMap = [];

    public void Subscribe<TConcreteHandler>(TConcreteHandler handler, int priority = 0)
        where TConcreteHandler : THandler
    {
        if (!_handlerMap.TryGetValue(typeof(TConcreteHandler), out var entries))
            _handlerMap[typeof(TConcreteHandler)] = entries = [];

        var place = 0;
        for (; place < entries.Count; place++)
        {
            if (entries[place].Handler.Equals(handler))
                return;
            if (entries[place].Priority < priority)
                break;
        }

        entries.Insert(place, new(handler, priority));
    }

    public void Unsubscribe<TConcreteHandler>(TConcreteHandler handler)
        where TConcreteHandler : THandler
    {
        if (!_handlerMap.TryGetValue(typeof(TConcreteHandler), out var entries))
            return;

        entries.RemoveAll(entry => entry.Handler.Equals(handler));
        if (entries.Count == 0)
            _handlerMap.Remove(typeof(TConcreteHandler));
    }

    public void ForEachListener<TConcreteHandler>(Action<TConcreteHandler> callback)
        where TConcreteHandler : THandler
    {
        if (_handlerMap.TryGetValue(typeof(TConcreteHandler), out var entries))
            Dispatch(entries, handler => callback((TConcreteHandler)handler));
    }

    /// <summary>Calls the listeners of every interface.</summary>
    public void ForEachListener(Action<THandler> callback)
    {
        foreach (var entries in _handlerMap.Values)
            Dispatch(entries, callback);
    }

    public void Clear() => _handlerMap.Clear();

    private static void Dispatch(List<HandlerEntry<THandler>> entries, Action<THandler> callback)
    {
        // A listener that stands in the list twice takes both entries along when it unsubscribes.
        for (var i = entries.Count - 1; i >= 0; i = Math.Min(i, entries.Count) - 1)
            callback(entries[i].Handler);
    }
}
