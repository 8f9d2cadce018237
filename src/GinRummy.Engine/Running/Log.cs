/*
 * Sends messages at or above the running game's filter level to its host, and exceptions to the
 * host's separate handler.
 */
namespace GinRummy.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>
    /// Write compares levels by their order, so they must rise in seriousness: a filter of Warning
    /// drops Info and passes Error.
    /// </summary>
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The running game's log.</summary>
public static class Log
{
    private static readonly RunLocal<LogLevel> Threshold = new(() => LogLevel.Info);

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Filter
    {
        get => Threshold.Value;
        set => Threshold.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Bypasses Write, so the filter does not hold exceptions back.
    /// </summary>
    public static void Exception(Exception exception) => Stage.Current.Host.LogException(exception);

    private static void Write(LogLevel level, string message)
    {
        if (level >= Filter)
            Stage.Current.Host.LogLine(message);
    }
}
