namespace GinRummy.EventBus;

/// <summary>The place for a bus at the table, which has no events to carry so far.</summary>
public sealed class GameEventBus : Behaviour;

/// <summary>The place for the handler interfaces of that bus.</summary>
public static class GameEventHandlerInterfaces;
