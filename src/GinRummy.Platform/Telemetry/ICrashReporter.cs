namespace GinRummy.Platform;

/// <summary>The record of what went wrong; it may be called from any thread and never throws.</summary>
public interface ICrashReporter
{
    /// <summary>Reports an exception, together with the custom keys and the latest log lines.</summary>
    void LogException(Exception exception);

    /// <summary>Adds a line to the trail that the next report carries.</summary>
    void Log(string line);

    void SetCustomKey(string key, string value);
}
