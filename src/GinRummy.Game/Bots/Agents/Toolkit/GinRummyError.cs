namespace GinRummyAgents;

/// <summary>A failure inside the agents.</summary>
public class GinRummyError(string? message = null) : Exception(message);
