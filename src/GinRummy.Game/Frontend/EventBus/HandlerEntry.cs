namespace GinRummy.EventBus;

/// <summary>A listener and the priority that it subscribed with.</summary>
public readonly record struct HandlerEntry<THandler>(THandler Handler, int Priority);
