using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>Keeps every report, the repeats that the crash log leaves out included.</summary>
public sealed class RecordingCrashReporter : ICrashReporter
{
    public List<Exception> Exceptions { get; } = [];

    public List<string> Lines { get; } = [];

    public Dictionary<string, string> Keys { get; } = [];

    public void LogException(Exception exception) => Exceptions.Add(exception);

    public void Log(string line) => Lines.Add(line);

    public void SetCustomKey(string key, string value) => Keys[key] = value;
}
