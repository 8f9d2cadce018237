namespace GinRummy.EventBus;

/// <summary>Marks the interfaces under which listeners subscribe to a bus.</summary>
public interface IEventHandler;
