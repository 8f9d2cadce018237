namespace GinRummy.Platform;

/// <summary>A reason why the game cannot start, as one line for the person who started it.</summary>
public sealed class StartupException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
