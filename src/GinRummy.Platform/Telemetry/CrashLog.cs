using System.Globalization;

namespace GinRummy.Platform;

/// <summary>Crash reports as text in a file, each with what the game was doing before it.</summary>
internal sealed class CrashLog(RollingFile file, DeviceInfo device, TimeProvider clock) : ICrashReporter
{
    public const string FileName = "crashes.log";

    private const int TrailLength = 32;

    private readonly Lock _gate = new();
    private readonly Queue<string> _trail = new();
    private readonly OrderedDictionary<string, string> _keys = [];
    private string? _lastReported;

    public void LogException(Exception exception)
    {
        var description = exception.ToString();
        lock (_gate)
        {
            // A fault that returns on every frame would soon push its own cause out of the file.
            if (description == _lastReported)
                return;

            _lastReported = description;
            file.AppendLine(string.Join('\n',
            [
                $"--- {clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture)}, version {device.AppVersion}",
                .. _keys.Select(key => $"key: {key.Key} = {key.Value}"),
                .. _trail.Select(line => $"log: {line}"),
                description,
            ]));
            _trail.Clear();
        }
    }

    public void Log(string line)
    {
        lock (_gate)
        {
            _trail.Enqueue(line);
            if (_trail.Count > TrailLength)
                _trail.Dequeue();
        }
    }

    public void SetCustomKey(string key, string value)
    {
        lock (_gate)
            _keys[key] = value;
    }
}
