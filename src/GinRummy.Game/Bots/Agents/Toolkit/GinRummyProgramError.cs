namespace GinRummyAgents;

/// <summary>A broken precondition of the agents' toolkit.</summary>
public sealed class GinRummyProgramError(string? message = null) : GinRummyError(message);
